namespace Ventra.UI;

/// <summary>What fading groups and the states of controls do to a visual's colours.</summary>
/// <param name="Alpha">Multiplies the opacity.</param>
/// <param name="Dullness">How far colours go towards a darker grey.</param>
/// <param name="Light">How far they go towards white, or below zero towards black.</param>
internal readonly record struct Wash(float Alpha, float Dullness, float Light)
{
    private static readonly Vector3 DullWhite = new(0.54f, 0.59f, 0.66f);
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static Wash None => new(1f, 0f, 0f);

    public Vector4 Apply(Vector4 premultiplied)
    {
        var colour = Vector3.Lerp(premultiplied.AsVector3(), new Vector3(Light > 0f ? premultiplied.W : 0f), MathF.Abs(Light));
        colour = Vector3.Lerp(colour, Vector3.Dot(colour, Luminance) * DullWhite, Dullness);
        return new Vector4(colour, premultiplied.W) * Alpha;
    }
}
