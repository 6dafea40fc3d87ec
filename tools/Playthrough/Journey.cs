using Norvik.Content.Scenes;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Playthrough;

/// <summary>One player's game, from an empty data folder, and what the stages remember of it along the way.</summary>
public sealed class Journey : IDisposable
{
    public Journey()
    {
        // With no settings, as a new player has them: the onboarding shows them round first.
        Game = HeadlessHost.Start();
        Game.SetUp(() =>
        {
            MainScene.Start();
            Game.WaitOutLoading();
        });
    }

    public HeadlessHost Game { get; }

    /// <summary>The ids of the nodes that were used up, which must stay gone.</summary>
    public HashSet<string> Felled { get; } = [];

    /// <summary>The state that the last quit left behind.</summary>
    public Snapshot? BeforeQuitting { get; set; }

    public void Dispose() => Game.Dispose();
}
