/*
 * Gives each test a running game of its own: the constructor lays the floor, lets the callback add
 * solids, spawns the character and lets it settle for 0.3 s. Tests then steer through Hold or
 * Host, and dispose of it to end the host.
 */
using Norvik.Character;
using Norvik.Content.Templates;
using Norvik.Mobile.Inputs;
using Norvik.Tests.Platform.Physics;
using Norvik.Tools.Driving;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tests.Game.Character;

/// <summary>The real player on a bare floor at y = 0, looking along +x.</summary>
internal sealed class Playground : IDisposable
{
    public Playground(Vector3 spawn = default, Action? build = null)
    {
        Floor = Solids.Floor();
        Floor.Object.Layer = GameLayers.Terrain;
        build?.Invoke();
        Mover = PlayerTemplate.Template.Instantiate(position: spawn + (Vector3.Up * 0.02f)).GetInChildren<Mover>()!;
        Host.Run(0.3f);
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the host is up before the floor is
    /// made.
    /// </summary>
    public HeadlessHost Host { get; } = HeadlessHost.Start();

    public Collider Floor { get; }

    public Mover Mover { get; }

    public Health Health => Mover.Require<Health>();

    public MobileInputs Inputs => Mover.Require<MobileInputs>();

    public AbstractAbility? Ability => Mover.Require<AbilityScheduler>().CurrentAbility;

    public Vector3 Position => Mover.Transform.Position;

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => InputQueue.Key(key, true));
        Host.Run(seconds);
        Array.ForEach(keys, key => InputQueue.Key(key, false));
    }

    public void Dispose() => Host.Dispose();
}
