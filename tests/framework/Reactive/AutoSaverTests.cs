/*
 * Tests savers that keep a reactive value or list in step with the store. The constructor
 * subscribes saves to ReactiveSaves before each test body runs, so it gathers every announced
 * write in order. The tests compare those announcements with what PrefsPro reads at the same
 * moment.
 */
using Ferrow.Persistence;
using Ferrow.Prefs;
using Norvik.Tests.Framework.Prefs;

namespace Norvik.Tests.Framework.Reactive;

public class AutoSaverTests : StoreTest
{
    private readonly List<Data> saves = [];

    public AutoSaverTests() => ReactiveSaves.OnDataUpdate(saves.Add);

    [Fact]
    public void A_saver_writes_its_default_at_once_and_a_later_one_continues_from_the_file()
    {
        // Creating the saver is enough to store 5, so the later saver ignores its own default of
        // 9. The saver for name has a null default, which is not stored.
        _ = new AutoSaver<int>("level", 5, SaveLayer.Layer1);
        _ = new AutoSaver<string>("name");

        Assert.Equal(5, new AutoSaver<int>("level", 9, SaveLayer.Layer1).value);
        Assert.False(PrefsPro.HasKey("level"));
        Assert.False(PrefsPro.HasKey("name"));
    }

    [Fact]
    public void A_change_is_announced_then_written_and_only_then_heard_by_subscribers()
    {
        var fuel = new AutoSaver<int>("fuel", 1);
        List<string> seen = [];
        // Reads the store during the announcement, where the old value must still be found; the
        // subscriber below must already find the new one.
        ReactiveSaves.OnDataUpdate(data => seen.Add($"saving {data.obj} over {PrefsPro.GetInt(data.key)}"));
        fuel.OnDataUpdate((key, value) => seen.Add($"heard {value} with {PrefsPro.GetInt(key)} stored"));

        // Equal to the current value, so it causes neither a write nor a call.
        fuel.value = 1;
        fuel.value = 2;
        // Silences the announcement along with the subscriber: the change to 3 adds no line of
        // either sort.
        fuel.UnsubscribeAll();
        fuel.value = 3;

        Assert.Equal(["saving 2 over 1", "heard 2 with 2 stored"], seen);
    }

    [Fact]
    public void A_list_loads_with_one_write_and_is_then_written_at_every_step()
    {
        PrefsPro.Set("tasks", new List<string> { "a", "b", "c" });

        var tasks = new AutoSaverList<string>("tasks");
        List<int> counts = [];
        tasks.OnDataUpdate((_, list) => counts.Add(list.Count));
        // Removes the items one by one from the front, with a write after each removal.
        tasks.Clear();

        // The texts are put together only after Clear has finished, so each announcement must
        // carry its own copy of the list; a shared one would show as empty four times.
        Assert.Equal(["abc", "bc", "c", ""], saves.Select(save => string.Concat((List<string>)save.obj!)));
        Assert.Equal(typeof(List<string>), saves[0].type);
        // The leading 3 is the call made on subscribing, before anything is removed.
        Assert.Equal([3, 2, 1, 0], counts);
        Assert.Empty(PrefsPro.Get<List<string>>("tasks")!);
    }

    [Fact]
    public void A_change_in_place_is_stored_only_by_an_explicit_save()
    {
        var place = new AutoSaver<SerializableVector3>("place", new SerializableVector3());
        // The list receives the same object that place holds, so one change to x below affects
        // both.
        var route = new AutoSaverList<SerializableVector3>("route") { place.value };
        (float, float) Stored() => (PrefsPro.Get<SerializableVector3>("place")!.x, PrefsPro.Get<List<SerializableVector3>>("route")![0].x);

        // Alters the object without assigning to value, so no saver notices and both files keep 0.
        place.value.x = 4;
        Assert.Equal((0, 0), Stored());

        saves.Clear();
        place.Save();
        route.Save();
        Assert.Equal((4, 4), Stored());
        // An explicit save is announced twice for each saver.
        Assert.Equal(["place", "place", "route", "route"], saves.Select(save => save.key));
    }
}
