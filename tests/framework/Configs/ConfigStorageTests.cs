/*
 * Checks that constructing a ConfigStorage fills its marked fields from the AssetRegistry. The
 * nested Bundle has a field for each form, single, collection or unfit, and the test compares the
 * fields and then the logged errors.
 */
using Norvik.Tests.Platform.Tables;
using Ventra.Assets;

namespace Norvik.Tests.Framework;

public class ConfigStorageTests
{
    [Fact]
    public void Marked_fields_are_filled_in_their_own_form_and_failures_do_not_stop_the_rest()
    {
        using var host = HeadlessHost.Start();
        Ware ore = new(), sabre = new Blade();
        AssetRegistry.Add("Goods/Ore", ore);
        AssetRegistry.Add("Arms/Sabre", sabre);
        AssetRegistry.AddTemplates("", SampleViews.Plain);

        // The constructor does the loading, so assets must be registered before this.
        var bundle = new Bundle();

        Assert.Same(ore, bundle.first);
        Assert.Equal([ore, sabre], bundle.all);
        Assert.Equal([sabre], bundle.arms);
        Assert.Equal([SampleViews.Plain.As<WareView>()], bundle.views);
        // A collection without matches is left empty and is no error, unlike a single field
        // without one.
        Assert.Empty(bundle.errands);
        Assert.Null(bundle.unmarked);
        string[] errors =
        [
            $"Failed to load resource for field missing of type {typeof(Errand).FullName} from path Goods.",
            $"Field unfit is IEnumerable but cannot be assigned from List<{typeof(Ware).FullName}>.",
        ];
        Assert.Equal(errors, host.TakeErrors());
    }

    public sealed class Bundle : ConfigStorage
    {
        /// <summary>
        /// The two failing fields come first, so the filled ones below show that loading went on.
        /// </summary>
        [LoadFromResources("Goods")] public Errand? missing;
        [LoadFromResources] public HashSet<Ware>? unfit;
        /// <summary>
        /// Field initialisers run before the base constructor in C#, so this null does not wipe out
        /// the loaded value.
        /// </summary>
        [LoadFromResources] public Ware first = null!;
        [LoadFromResources] public IEnumerable<Ware> all = null!;
        [LoadFromResources("Arms")] public Ware[] arms = null!;
        [LoadFromResources] public IReadOnlyList<WareView> views = null!;
        [LoadFromResources] public List<Errand> errands = null!;
        public Ware? unmarked;
    }
}
