using System.Reflection;

namespace Ventra.Scene;

/// <summary>The hooks of <see cref="SceneComponent"/>, each named as its method.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnCreate = 1 << 0,
    OnEnable = 1 << 1,
    OnFirstFrame = 1 << 2,
    OnFrame = 1 << 3,
    OnPhysicsStep = 1 << 4,
    OnAfterFrame = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    OnIKPass = 1 << 8,
    OnRootMotion = 1 << 9,
}

/// <summary>Knows which hooks a component type overrides, so that the others cost nothing.</summary>
internal static class OverriddenHooks
{
    private static readonly Dictionary<Type, Hooks> ByType = [];

    public static Hooks Of(Type type)
    {
        if (ByType.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overrides = method.DeclaringType != typeof(SceneComponent)
                && method.GetBaseDefinition().DeclaringType == typeof(SceneComponent);
            if (overrides && Enum.TryParse(method.Name, out Hooks hook))
                hooks |= hook;
        }

        return ByType[type] = hooks;
    }
}
