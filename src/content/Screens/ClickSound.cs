using Ferrow;
using Ferrow.Audio;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Sounds the click of the control on its object. Add it before the control, whose click may hide or disable them both.</summary>
public sealed class ClickSound : SceneComponent, IClickHandler
{
    public void OnClick(UiPointer pointer)
    {
        if (Get<Pressable>() is { IsUsable: true })
        {
            ServiceLocator.Resolve<AudioService>()?.Play("Click", default);
        }
    }
}
