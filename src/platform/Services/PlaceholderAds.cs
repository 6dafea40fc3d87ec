using Ventra.Assets;

namespace Ventra.Services;

/// <summary>An ad network whose every ad is the <see cref="AdCard"/> among the assets. It can be told to fail.</summary>
public sealed class PlaceholderAds : IAdNetwork
{
    private AdCard? shown;

    public string Name => "Placeholder ads";

    /// <summary>While set, every load fails with this reason.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>While set, every showing fails with this reason.</summary>
    public string? ShowFailure { get; set; }

    public void Start(Action<string> ready) => ready("ready");

    public void Load(AdKind kind, string unitId, Action<IAd?, string?> loaded) =>
        loaded(LoadFailure is null ? new Ad(this, kind, unitId) : null, LoadFailure);

    private sealed class Ad(PlaceholderAds network, AdKind kind, string unitId) : IAd
    {
        private bool spent;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow => !spent && !network.shown.Exists();

        public string Response => $"placeholder for {unitId}";

        public void Show(Action? onReward = null)
        {
            var template = AssetRegistry.Load<AdCard>(AdCard.AssetPath);
            string? failure = CanShow ? network.ShowFailure : "the ad is used up, or another is on the screen";
            spent = true;
            if (failure is not null || template is null)
            {
                FailedToShow?.Invoke(failure ?? $"the asset '{AdCard.AssetPath}' is missing");
                return;
            }

            network.shown = template.Instantiate();
            network.shown.Begin(kind, watched =>
            {
                if (watched && kind == AdKind.Rewarded)
                    onReward?.Invoke();
                Closed?.Invoke();
            });
        }

        public void Dispose() => spent = true;
    }
}
