namespace Ventra.Scene;

/// <summary>The components that receive one recurring hook, in the order in which they joined. May change while it runs.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<SceneComponent> members = [];

    /// <summary>A member that is disabled leaves by itself at the next run.</summary>
    public void Join(SceneComponent component)
    {
        if (!component.Handles(hook) || (component.Listed & hook) != 0)
            return;

        component.Listed |= hook;
        members.Add(component);
    }

    public void Run()
    {
        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (component.IsLive)
            {
                members[kept++] = component;
                component.Run(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    public void Clear() => members.Clear();
}
