namespace Ventra.Animation;

/// <summary>Motions placed on the plane of two float parameters. Those around the parameters' point are blended, in step.</summary>
public sealed class PlaneBlend(string across, string along, params (float X, float Y, Motion Motion)[] motions) : Motion
{
    private readonly NameHash across = across;
    private readonly NameHash along = along;
    private readonly Vector2[] places = [.. motions.Select(motion => new Vector2(motion.X, motion.Y))];

    public override IEnumerable<Clip> Clips => motions.SelectMany(motion => motion.Motion.Clips);

    internal override void Gather(ParameterValues values, float weight, List<WeightedClip> into)
    {
        var point = new Vector2(values[across], values[along]);
        Span<float> shares = stackalloc float[places.Length];
        float total = 0;
        for (int i = 0; i < places.Length; i++)
        {
            shares[i] = Influence(i, point);
            total += shares[i];
        }

        for (int i = 0; i < places.Length; i++)
        {
            if (shares[i] > 0)
            {
                motions[i].Motion.Gather(values, weight * shares[i] / total, into);
            }
        }
    }

    /// <summary>One at the motion's own place, falling to zero as the point draws level with any other motion.</summary>
    private float Influence(int index, Vector2 point)
    {
        float influence = 1;
        for (int other = 0; other < places.Length; other++)
        {
            if (other != index)
            {
                var towards = places[other] - places[index];
                influence = MathF.Min(influence, 1 - (Vector2.Dot(point - places[index], towards) / towards.LengthSquared()));
            }
        }

        return MathF.Max(0, influence);
    }
}
