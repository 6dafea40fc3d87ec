namespace Norvik.Items.Loot;

/// <summary>Swings its object, which sits at the hinge, as the box opens and shuts.</summary>
public class BoxLid : ConnectableBehaviour
{
    private const float SwingSeconds = 0.3f;

    public BaseBoxView box = null!;
    public float openPitch = -108;

    private float pitch;
    private Tween? swing;

    protected override void OnCreate() => connections += box.isOpen.SubscribeAndInvoke(Swing);

    private void Swing(bool open)
    {
        swing?.Kill();
        swing = Tween.Value(pitch, open ? openPitch : 0, SwingSeconds, Turn).For(this);
    }

    private void Turn(float degrees)
    {
        pitch = degrees;
        Transform.LocalRotation = Quaternion.FromAngles(pitch, 0, 0);
    }
}
