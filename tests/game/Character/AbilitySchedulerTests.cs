/*
 * Tests how AbilityScheduler chooses, replaces and freezes abilities, and how a combat depends on
 * them. Build puts scripted parts on a figure and initialises a scheduler, which then acts as
 * frames are stepped. The tests flip Ready between frames and read the story list, the update
 * count or the scheduler's current ability and combat.
 */
using Norvik.Character;
using Norvik.Content.Models;
using Norvik.Mobile.Inputs;
using Norvik.Tools.Driving;

namespace Norvik.Tests.Game.Character;

public class AbilitySchedulerTests
{
    private readonly List<string> story = [];

    [Fact]
    public void Only_a_strictly_higher_ability_takes_over_and_it_does_so_at_once()
    {
        using var host = HeadlessHost.Start();
        // "equal" is ready from the start and has the same priority as "first", so its absence
        // from the story shows that a tie never takes over.
        Scripted first = new("first", 5, story), equal = new("equal", 5, story), higher = new("higher", 6, story) { Ready = false };
        var scheduler = Build(first, equal, higher);

        host.Step();
        // Ready counts only for starting: "first" goes on running after this, as no stop is logged
        // until "higher" comes.
        first.Ready = false;
        host.Step();
        higher.Ready = true;
        // One frame holds the whole change, and the old ability stops before the new one starts.
        host.Step();

        Assert.Equal(["first starts", "first stops", "higher starts"], story);
        Assert.False(first.IsAbilityRunning);
        Assert.Same(first, scheduler.LastAbility);
    }

    [Fact]
    public void An_ability_cannot_end_itself_in_its_first_tenth_of_a_second()
    {
        using var host = HeadlessHost.Start();
        var only = new Scripted("only", 0, story);
        var scheduler = Build(only);
        host.Run(0.05f);

        // After 0.05 seconds the request is ignored; the next one, at 0.15, is past the limit and
        // takes effect without another frame.
        only.StopAbility();
        Assert.Same(only, scheduler.CurrentAbility);

        host.Run(0.1f);
        only.StopAbility();
        Assert.Null(scheduler.CurrentAbility);
    }

    [Fact]
    public void A_combat_needs_an_ability_that_it_allows_freezes_it_and_keeps_others_out()
    {
        using var host = HeadlessHost.Start();
        Scripted allowed = new("allowed", 0, story) { Ready = false }, barred = new("barred", 1, story) { Ready = false };
        var combat = new EndlessCombat { allowedAbilities = [allowed] };
        var scheduler = Build(allowed, barred, combat);
        host.Step();
        // The combat itself is ready, but no allowed ability is running, so it may not start.
        Assert.Null(scheduler.CurrentCombat);

        allowed.Ready = true;
        host.Step();
        barred.Ready = true;
        // "barred" has the higher priority and is ready for ten frames, yet the combat keeps it
        // out.
        host.Step(10);
        Assert.Same(allowed, scheduler.CurrentAbility);
        // The single update belongs to the frame in which the ability started; the combat has
        // frozen it since.
        Assert.Equal(1, allowed.Updates);

        // Lifts the lock, so the next frame lets "barred" in. The combat does not allow that
        // ability and so cannot begin again.
        combat.StopCombat();
        host.Step();
        Assert.Same(barred, scheduler.CurrentAbility);
        Assert.Null(scheduler.CurrentCombat);
    }

    /// <summary>
    /// The parts are added before the scheduler, and Init comes last, so everything is on the
    /// figure when it is initialised.
    /// </summary>
    private static AbilityScheduler Build(params SceneComponent[] parts)
    {
        var figure = new SceneObject("Figure");
        Survivor.AddTo(figure);
        Array.ForEach(parts, part => figure.Add(part));
        var scheduler = figure.Add<AbilityScheduler>();
        scheduler.Init(new MobileInputs());
        return scheduler;
    }

    private sealed class Scripted : AbstractAbility
    {
        private readonly string name;
        private readonly List<string> story;

        public Scripted(string name, int priority, List<string> story) =>
            (this.name, abilityPriority, this.story) = (name, priority, story);

        public bool Ready { get; set; } = true;

        public int Updates { get; private set; }

        public override bool ReadyToRun() => Ready;

        public override void OnStartAbility() => story.Add($"{name} starts");

        /// <summary>
        /// Counts the frames in which the ability was really run, which is how a freeze becomes
        /// visible.
        /// </summary>
        public override void UpdateAbility() => Updates++;

        public override void OnStopAbility() => story.Add($"{name} stops");
    }

    /// <summary>
    /// Always willing to start and never finished by itself, so it ends only when the test calls
    /// StopCombat.
    /// </summary>
    private sealed class EndlessCombat : AbstractCombat
    {
        public override bool CombatReadyToRun() => true;

        /// <summary>
        /// Returning false does not keep the combat from starting the first time.
        /// </summary>
        public override bool CombatCooldownFinished() => false;

        public override void UpdateCombat()
        {
        }

        public override void OnStartCombat()
        {
        }

        public override void OnStopCombat()
        {
        }
    }
}
