namespace Norvik.Content.Screens;

/// <summary>Shows a notice while a list shows no row.</summary>
public sealed class EmptyNotice : SceneComponent
{
    public Transform List { get; init; } = null!;

    public SceneObject Notice { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        // A closing window empties its list before it has faded out.
        var empty = GetInParents<WindowBase>() is not { active: false };
        for (var index = 0; empty && index < List.Children.Count; index++)
        {
            empty = !List.Children[index].Object.IsActive;
        }

        Notice.SetActive(empty);
    }
}
