/*
 * Builds the two scripted shots, each as an object with an id, a timeline and a child that holds
 * the camera and the bars. AddTo supplies the words and the control points, Add puts them on the
 * timeline, and Along turns the share of time gone by into a place on a curve. While a shot runs,
 * the HUD and the distance marker fade out as the bars fade in, and return as they leave.
 */
using Norvik.Content.Screens;
using Norvik.Onboarding;
using Norvik.Shell;
using Norvik.World.Train;
using Ventra.Cameras;
using Ventra.UI;

namespace Norvik.Content.Onboarding;

/// <summary>The two camera moves that open and close the onboarding, each between black bars and with a caption.</summary>
internal static class Cutscenes
{
    private const int AbovePlayer = 50;
    private const float BarHeight = 92, FadeSeconds = 0.5f;

    public static void AddTo(SceneObject root)
    {
        // Both arrays need four points, since Along reads indexes 0 to 3. The camera passes
        // through the first and last, while the middle two only bend its path.
        Add(root, "opening", seconds: 7, "The last camp on the line", "Your train has no engine. Build one, and get moving.",
            eye: [new(24, 8.4f, 6.5f), new(6, 9.5f, 2), new(-12, 11, 6), new(-7, 9.6f, 0.5f)],
            gaze: [new(12, 6.9f, 17), new(12, 7, 15), new(10, 7.5f, 4), new(6, 8, 0)]);
        Add(root, "farewell", seconds: 6, "The line is yours", "Stop to gather food, water and fuel. Build a home as you go.",
            eye: [new(28, 7.6f, -7), new(24, 8, -13), new(8, 9.5f, -12), new(3, 11.5f, -4)],
            gaze: [new(15, 8.8f, 0), new(15, 8.8f, 0), new(17, 9, 0), new(24, 8.5f, 0)]);
    }

    private static void Add(SceneObject root, string id, float seconds, string title, string line, Vector3[] eye, Vector3[] gaze)
    {
        var holder = root.AddChild("Cutscene " + id);
        holder.Add(new DefaultComponent { id = id });
        var shot = holder.AddChild("Shot");
        // The timeline sits on the holder, outside the shot, so switching the shot on and off
        // leaves the timeline's own object active.
        shot.SetActive(false);
        var camera = shot.AddChild("Camera").Add(new Viewpoint { Priority = AbovePlayer, BlendTime = 0 });
        var bars = AddBars(shot, title, line);

        // The steps overlap: in the seven-second opening the bars fade in from 0 to 0.5 and out
        // from 6.5 to 7, while the camera moves throughout. A shot shorter than twice FadeSeconds
        // would make the two fades fight over the same alpha.
        holder.Add<TimelinePlayer>().Timeline
            .At(0, () => shot.SetActive(true))
            .During(0, FadeSeconds, ShowBars)
            .During(0, seconds, Move, Ease.InOutSine)
            .During(seconds - FadeSeconds, FadeSeconds, share => ShowBars(1 - share))
            .At(seconds, () => shot.SetActive(false));

        // The distance lies outside the HUD, at the top, where the upper bar would not quite cover it.
        void ShowBars(float share)
        {
            bars.Alpha = share;
            // An unopened HUD is skipped. The closing fade ends on a share of 0, which brings the
            // alpha back to 1.
            WindowManager.Instance.GetOpenedWindow<HUDScreen>()?.GetOrAddComponent<FadeGroup>().Alpha = 1 - share;
            if (ServiceLocator.Resolve<TrainView>()?.distanceMarkerView is { } distance)
                (distance.Get<FadeGroup>() ?? distance.Add<FadeGroup>()).Alpha = 1 - share;
        }

        void Move(float share)
        {
            camera.Transform.Position = Along(eye, share);
            camera.Transform.Face(Along(gaze, share));
        }
    }

    private static FadeGroup AddBars(SceneObject shot, string title, string line)
    {
        var canvas = shot.AddChild("Bars").Add(new UiRoot { Order = 1 });
        canvas.Box(Colour.Black, 0).Across(Anchor.Top, BarHeight * 0.6f);
        var words = canvas.Box(Colour.Black, 0).Across(Anchor.Bottom, BarHeight).Column(2).At(Anchor.Centre);
        words.Title(title).Tinted(Theme.Accent).Aligned(Anchor.Centre);
        words.Text(line).Aligned(Anchor.Centre);
        return canvas.Add<FadeGroup>();
    }

    /// <summary>A point of the curve that runs from the first of four points to the last, drawn towards the two between.</summary>
    private static Vector3 Along(Vector3[] points, float t)
    {
        // This is a cubic Bézier curve. At t = 0.5 the points weigh 1/8, 3/8, 3/8 and 1/8, so the
        // opening's eye has x = 3 + 2.25 - 4.5 - 0.875 = -0.125.
        float rest = 1 - t;
        return rest * rest * (rest * points[0] + 3 * t * points[1]) + t * t * (3 * rest * points[2] + t * points[3]);
    }
}
