using Ventra.UI;

namespace Norvik.Tools.Driving;

/// <summary>Working the screens as a player does: with the pointer.</summary>
public static class Clicking
{
    extension(HeadlessHost game)
    {
        /// <summary>Waits until the pointer can reach the widget, and clicks it.</summary>
        public void Click(SceneComponent widget)
        {
            var rect = UiRect.Of(widget);
            game.RunUntil(() => UiHits.CanReach(rect), 3, $"{widget.Transform} can be reached");
            game.Tap(rect.ScreenBounds.Centre);
        }

        /// <summary>Waits until a window of that type is open and takes input.</summary>
        public T Window<T>(float withinSeconds = 3)
            where T : WindowBase
        {
            var windows = WindowManager.Instance;
            game.RunUntil(() => windows.IsOpend<T>() && !windows.nonClickBG.Object.IsActive, withinSeconds, $"{typeof(T).Name} is open");
            return windows.GetOpenedWindow<T>()!;
        }
    }
}
