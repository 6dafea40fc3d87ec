/*
 * Checks three small pieces of interaction: the events of a usable object, the saved flag that
 * hides a used one, and the outlines drawn round a mesh. Scenes are built by hand on a headless
 * host, without the game's content. Where a restart is involved, the scene is built in the start
 * callback, so that the new run places its objects again.
 */
using Norvik.Items;
using Ventra.Rendering;

namespace Norvik.Tests.Game.Items;

public sealed class InteractableObjectTests
{
    [Theory]
    [InlineData(true, "True used False False")]
    [InlineData(false, "False")]
    public void Only_a_usable_object_answers_but_the_end_of_a_highlight_is_always_told(bool interactable, string expected)
    {
        using var host = HeadlessHost.Start();
        var thing = new SceneObject("Thing").Add(new ArrowInteractable { interactable = interactable });
        // Both events write into one list, so their order is checked as well: "used" has to come
        // after the highlight starts and before it is told to end.
        List<object> heard = [];
        thing.Highlighted.Subscribe(on => heard.Add(on));
        thing.OnInteractedEvent.Subscribe(() => heard.Add("used"));

        thing.OnHighlighted();
        thing.Interact();
        thing.OnUnHighlighted();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_used_up_object_is_hidden_after_a_restart_and_its_neighbour_is_not()
    {
        ArrowInteractable[] things = [];
        using var host = HeadlessHost.Start(() => things = [Place("a"), Place("b")]);
        host.Step();
        // The flag belongs to the id given in Init. After the restart the callback has refilled
        // the array, so the check looks at new objects with the old ids.
        things[0].destoryed!.Value = true;

        host.Restart();
        host.Step();

        Assert.Equal([false, true], things.Select(thing => thing.IsLive));

        static ArrowInteractable Place(string id)
        {
            var thing = new SceneObject(id).Add(new ArrowInteractable { isDestroyable = true });
            thing.Init(id);
            return thing;
        }
    }

    [Fact]
    public void An_outline_controller_adds_its_line_once_and_removes_only_its_own()
    {
        using var host = HeadlessHost.Start();
        var mesh = new SceneObject("Crate").Add<MeshView>();
        var foreign = mesh.Object.Add<Outline>();
        var controller = new SceneObject("Lines").Add(new OutlineController { outlineMaterial = new(Colour.Red) });

        // The null and the repeated mesh must be passed over, which leaves one red line beside the
        // white one that was there before.
        Array.ForEach([mesh, null, mesh], controller.AddTarget);
        Assert.Equal([Colour.White, Colour.Red], Outline.All.Select(line => line.Colour));

        Array.ForEach([mesh, null, mesh], controller.RemoveTarget);
        host.Step();
        Assert.Equal([foreign], Outline.All);
        Assert.Empty(controller.targetRenderers);
    }
}
