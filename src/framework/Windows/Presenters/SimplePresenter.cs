/*
 * Gathers the container's reusable views anew at each presentation, hides them, then shows as many
 * as asked, instantiating the template once they run out.
 */
using Ventra.Assets;
using Ventra.UI;

namespace Ferrow;

/// <summary>Shows a number of identical views. It reuses only views that are active and carry no <see cref="PresenterIgnore"/>.</summary>
public class SimplePresenter<View> : IDisposable
    where View : SceneComponent
{
    private List<View> views = [];

    public SimplePresenter<View> Present(int count, View template, UiRect container, Action<View>? onShow = null)
    {
        views = container.GetAllInChildren<View>().FindAll(view => view.Object.IsActive && view.Get<PresenterIgnore>() is null);
        HideViews();
        for (int i = 0; i < count; i++)
        {
            // With 2 views and a count of 3, i reaches 2 and one view is added.
            if (i == views.Count)
                views.Add(template.Instantiate(container.Transform));

            views[i].SetActive(true);
            onShow?.Invoke(views[i]);
        }

        return this;
    }

    public void Dispose()
    {
        // Must precede the clearing, as it walks the same list.
        HideViews();
        views.Clear();
    }

    private void HideViews() => views.ForEach(view => view.SetActive(false));
}
