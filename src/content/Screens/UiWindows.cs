using Ferrow;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The UI builder's words for whole windows.</summary>
public static class UiWindows
{
    private const float ClosedScale = 0.92f;
    private const float ClosedDrop = 18f;

    /// <summary>Dresses a screen in the standard frame, with its close button and, where it has an animator, its animation.</summary>
    /// <inheritdoc cref="WindowFrame(SceneComponent, string, Sprite, float, float?)" path="/param"/>
    public static WindowFrame Window(this WindowBase screen, string title, Sprite icon, float width, float? height = null)
    {
        var frame = new WindowFrame(screen, title, icon, width, height);
        screen.closeButton = frame.Close.WithKey(Key.Backspace, shown: false);
        screen.orderBy = WindowOrder.Screen;
        if (screen is AnimatedWindowBase animated)
        {
            animated.Animate(frame.Panel);
        }
        else
        {
            screen.Object.Add(new Entrance { Part = frame.Panel.Transform, StartScale = ClosedScale });
        }

        return frame;
    }

    /// <summary>Makes a part rise and grow into place as its window fades in, and sink away as it fades out.</summary>
    public static void Animate(this AnimatedWindowBase screen, SceneComponent part)
    {
        screen.animator.defaultSettings.displacement = new Vector3(0f, -ClosedDrop, 0f);
        screen.animator.defaultSettings.scaleForce = new ScaleVector { x = 1f / ClosedScale, y = 1f / ClosedScale, punchScaleForce = 0f };
        screen.animator.animateObjects.Add(new AnimatedObject(part.Transform));
    }

    /// <summary>Makes a window cover the screen and be drawn over every other, whatever its place in the stack.</summary>
    public static UiRoot DrawnOnTop(this WindowBase screen) => screen.Object.Add(new UiRoot { Order = 1 });
}
