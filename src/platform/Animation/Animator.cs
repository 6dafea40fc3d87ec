using Ventra.Rendering;

namespace Ventra.Animation;

/// <summary>
/// Plays a <see cref="MotionController"/> on a skeleton. Each frame it moves the states on, moves the root, poses the bones, runs the
/// IK pass and raises the clips' events. Disabling it pauses it and leaves the bones to others; deactivating its object rewinds it.
/// </summary>
public sealed partial class Animator : SceneComponent
{
    /// <summary>Beyond the first distance from the camera the bones are posed now and then, and beyond the second never.</summary>
    private const float NearDistance = 35, FarDistance = 120;

    private const int FramesBetweenFarPoses = 3;

    private static readonly List<Animator> Running = [];
    private static readonly List<Animator> Due = [];

    private readonly ParameterValues values = new();
    private readonly EventReceivers receivers = new();
    private readonly List<ClipEvent> passedEvents = [];
    private LayerPlayback[] layers = [];
    private Transform[] bones = [];
    private BonePose[] pose = [];
    private BonePose[] scratch = [];
    private int framesUnposed = FramesBetweenFarPoses;

    /// <summary>Switching between a controller and its overrides keeps states and parameters; any other starts afresh.</summary>
    public MotionController? Controller
    {
        get;
        set
        {
            bool sameStates = value?.SharesStatesWith(field) == true;
            field = value;
            if (!sameStates)
            {
                layers = [.. value?.Layers.Select(layer => new LayerPlayback(layer)) ?? []];
                values.Reset(value);
            }
        }
    }

    public Skeleton? Skeleton { get; private set; }

    /// <summary>In the skeleton's order.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>The space that poses are in: the parent of the skeleton's root.</summary>
    public Transform Model => bones[0].Parent!;

    /// <summary>The number that stands for a state's or a parameter's name.</summary>
    public static int Hash(string name) => NameHash.Of(name);

    /// <summary>Makes an object for each bone, at rest, under <paramref name="model"/>, which may be scaled evenly.</summary>
    public void BuildBones(Skeleton skeleton, Transform model)
    {
        Skeleton = skeleton;
        pose = skeleton.RestPose.ToArray();
        scratch = new BonePose[skeleton.Count];
        bones = new Transform[skeleton.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            var parent = skeleton.ParentOf(i) < 0 ? model : bones[skeleton.ParentOf(i)];
            bones[i] = parent.Object.AddChild(skeleton.Bones[i].Name, pose[i].Position).Transform;
        }
    }

    /// <summary>A humanoid bone, or null when the skeleton lacks it.</summary>
    public Transform? GetBone(BodyBone bone) => Skeleton?.IndexOf(bone) is >= 0 and int index ? bones[index] : null;

    /// <summary>Does a frame's work for a step of time. The host calls it; a caller may too, to show a pose at once.</summary>
    public void Advance(float seconds)
    {
        if (Controller is not { } controller)
        {
            return;
        }

        passedEvents.Clear();
        foreach (var layer in layers)
        {
            layer.Advance(seconds, controller, values);
            layer.CollectEvents(passedEvents);
        }

        ApplyCurves(controller);
        MoveRoot();
        if (IsPoseDue())
        {
            PoseBones();
        }

        for (int i = 0; i < passedEvents.Count; i++)
        {
            receivers.Raise(Object, passedEvents[i]);
        }
    }

    internal static void RunAll()
    {
        // Events may switch animators on and off, so the frame's list is fixed first.
        Due.AddRange(Running);
        foreach (var animator in Due)
        {
            try
            {
                if (animator.IsLive)
                {
                    animator.Advance(Clock.Delta);
                }
            }
            catch (Exception failure)
            {
                Log.Error($"{animator} failed: {failure}");
            }
        }

        Due.Clear();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        if (!Object.IsActive)
        {
            values.Reset(Controller);
            Array.ForEach(layers, layer => layer.Rewind());
        }
    }

    private void ApplyCurves(MotionController controller)
    {
        foreach (int parameter in controller.DrivenParameters)
        {
            float value = values.DefaultOf(parameter);
            foreach (var layer in layers)
            {
                value = layer.CurveValue(parameter, value);
            }

            values[parameter] = value;
        }
    }

    private bool IsPoseDue()
    {
        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Transform.Position) : 0;
        bool due = distance < NearDistance || (++framesUnposed >= FramesBetweenFarPoses && distance < FarDistance);
        framesUnposed = due ? 0 : framesUnposed;
        return due && Skeleton is not null;
    }

    private void PoseBones()
    {
        Skeleton!.RestPose.CopyTo(pose);
        foreach (var layer in layers)
        {
            layer.LayOver(pose, scratch, values);
        }

        WriteBones();
        if (IsHandled(Hooks.OnIKPass))
        {
            RunIKPass();
        }
    }

    private void WriteBones()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = pose[i].Position;
            bones[i].LocalRotation = pose[i].Rotation;
        }
    }

    private bool IsHandled(Hooks hook)
    {
        foreach (var component in Object.Components)
        {
            if (component.IsLive && component.Handles(hook))
            {
                return true;
            }
        }

        return false;
    }

    private void RunOnSiblings(Hooks hook)
    {
        foreach (var component in Object.Components)
        {
            if (component.IsLive)
            {
                component.Run(hook);
            }
        }
    }
}
