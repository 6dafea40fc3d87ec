/*
 * Reduces the state of a running game to named values, so that two moments, such as before and
 * after a restart, can be compared. Take reads the game and fills two tables: texts that must
 * match exactly, and numbers that may drift by a tolerance. Differences then reports each entry
 * that does not match, in words fit for a failure message. Take writes the same keys on every
 * call, and Differences relies on that. To cover more of the game, add an entry in Take; the
 * comparison and the count pick it up.
 */
using System.Globalization;
using Norvik.Items.Benches;
using Norvik.Items.Crafting;
using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.Items.Tasks;
using Norvik.Onboarding;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Playthrough;

/// <summary>What a player would miss if it were gone after a restart: what they carry, the train, the world and themselves.</summary>
public sealed class Snapshot
{
    /// <summary>
    /// Lists are joined in the order they are found, so a changed order counts as a difference just
    /// as a changed item does.
    /// </summary>
    private readonly Dictionary<string, string> facts = [];
    /// <summary>
    /// Within is the largest difference that still passes, in the unit of the value itself.
    /// </summary>
    private readonly Dictionary<string, (float Value, float Within)> measures = [];

    private Snapshot()
    {
    }

    /// <param name="felled">Nodes that were used up, which must stay gone.</param>
    public static Snapshot Take(HeadlessHost game, IEnumerable<string> felled)
    {
        var taken = new Snapshot();
        taken.Contents("backpack", game.Backpack);
        taken.Contents("equipment", game.Inventory.equipped);
        taken.Contents("mail", game.Inventory.mail);

        var tank = game.Train.trankView.model;
        taken.Contents("tank", tank.trank);
        taken.facts["tank level"] = Text(tank.level.Value);
        taken.measures["fuel left"] = (tank.currentProgress.Value, 0.01f);
        taken.facts["engine"] = game.Train.engineView.Value is { } engine ? $"level {engine.Model.level.Value}" : "none";
        taken.facts["built"] = string.Join("; ", game.Built.Select(part =>
            $"{part.Identifier} {part.UniqueId} at {Rounded(part.Transform.Position)}, model {part.m_ModelSettings.m_ModelIndex}, "
            + $"health {Text(part.m_CurrentHealth)} of {Text(part.m_MaxHealth)}"));

        // Benches work on while the game is down, so what they hold counts in units, whether done or not.
        taken.facts["benches"] = string.Join("; ", Stage.FindAll<BanchView>().Select(bench =>
            $"{bench.id}: {bench.material.Slots.Sum(Held) + bench.result.Slots.Sum(Held)} units"));
        taken.facts["boxes"] = string.Join("; ", Stage.FindAll<SmallBuildingBox>().Select(box =>
        {
            // As opening it does: the box reads its saved contents anew.
            box.InitInventory();
            // The inventory is there to be listed because InitInventory has just run.
            return $"{box.id}: {Listed(box.inventory!)}";
        }));

        taken.facts["kilometre"] = Text(game.Strip.currentCenterIndex.Value);
        taken.measures["tile offset"] = (game.Strip.GetCurrentCentreTile().Transform.Position.X, 0.01f);
        taken.facts["marks"] = string.Join("; ", game.Strip.marks.Select(mark => $"{mark.tileId} at {mark.distance}"));
        // Read from the saved prefs and not from the scene, under the same key that the Restart
        // stage checks. The ids come from the caller, so two snapshots compare fairly only when
        // both were given the same ones.
        taken.facts["felled"] = string.Join("; ", felled.Select(id => $"{id} {(Ferrow.Prefs.PrefsPro.Get<bool>(id + "Destryed") ? "used up" : "standing")}"));
        taken.facts["drops"] = string.Join("; ", ServiceLocator.Require<DropService>().dropItems.Select(Describe));

        var player = game.Player;
        taken.facts["health"] = Text(player.health.CurrentHP.Value);
        taken.facts["aboard"] = Text(game.Train.IsPlayerInside.Value);
        var place = game.Character.Position;
        (taken.measures["x"], taken.measures["y"], taken.measures["z"]) = ((place.X, 0.1f), (place.Y, 0.1f), (place.Z, 0.1f));

        // They drain by the second, also during the loading screen's last moments.
        taken.measures["hunger"] = (game.Stats.hunger.Value, 0.5f);
        taken.measures["thirst"] = (game.Stats.thirst.Value, 0.5f);

        var tasks = ServiceLocator.Require<TaskService>();
        taken.facts["tasks"] = string.Join("; ", tasks.activeTasks.Select(task => $"{task.configId} {task.progress.Value}"));
        taken.facts["completed tasks"] = string.Join("; ", tasks.completedTasks);
        taken.facts["recipes"] = string.Join("; ", ServiceLocator.Require<CraftingService>().activeCrafts);
        // A running onboarding is recorded by its current step, so a restart in the middle of it
        // has to resume at that step.
        taken.facts["onboarding"] = OnboardingManager.Instance is { IsOnboardingRunning: true } onboarding ? onboarding.CurrentStepUID ?? "" : "over";
        return taken;
    }

    /// <summary>How many things it looked at.</summary>
    public int Count => facts.Count + measures.Count;

    /// <summary>Every way in which the other differs from this one.</summary>
    public List<string> Differences(Snapshot other)
    {
        // Looks up this snapshot's keys in the other one, and throws if one is missing there.
        var found = facts.Where(fact => other.facts[fact.Key] != fact.Value)
            .Select(fact => $"{fact.Key}: '{fact.Value}' became '{other.facts[fact.Key]}'").ToList();
        // The tolerance is this snapshot's: hunger of 50 that became 49.6 passes within 0.5, while
        // 49.4 is reported.
        found.AddRange(measures.Where(measure => MathF.Abs(other.measures[measure.Key].Value - measure.Value.Value) > measure.Value.Within)
            .Select(measure => $"{measure.Key}: {measure.Value.Value} became {other.measures[measure.Key].Value}"));
        return found;
    }

    private static string Describe(DropItemData drop) =>
        $"{drop.key} on tile {drop.tileIdx}{(drop.isOutside ? " outside" : "")} at {Rounded(drop.localPosition.ToVentraVector3())}: "
        + Listed(drop.InitInventory());

    /// <summary>
    /// Each slot keeps its place in the text, as in "Wood x3, -, locked", so an item that moved to
    /// another slot shows up too. Health below zero is left out.
    /// </summary>
    private static string Listed(InventoryInstance inventory) => string.Join(", ", inventory.Slots.Select(slot => slot.Item is { } item
        ? $"{item.Config.AssetName} x{item.Count.Value}{(item.Health.Value < 0 ? "" : $" worn to {item.Health.Value}")}"
        : slot.slotLocked ? "locked" : "-"));

    private static int Held(InventorySlot slot) => slot.Item?.Count.Value ?? 0;

    /// <summary>
    /// One decimal hides tiny shifts in position, and the invariant culture keeps the text the same
    /// on any machine.
    /// </summary>
    private static string Rounded(Vector3 place) => FormattableString.Invariant($"({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0})");

    private static string Text<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);

    private static string Text(bool value) => value ? "yes" : "no";

    private void Contents(string name, InventoryInstance inventory) => facts[name] = Listed(inventory);
}
