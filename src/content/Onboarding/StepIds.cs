using Norvik.Onboarding;

namespace Norvik.Content;

public static class StepIds
{
    /// <summary>Gives the component's object the id by which the onboarding's table names it.</summary>
    public static T KnownAs<T>(this T component, string id)
        where T : SceneComponent
    {
        component.Object.Add(new DefaultComponent { id = id });
        return component;
    }
}
