using Ventra.Hosting;

namespace Ventra.Services;

/// <summary>The services that a release would buy in. Every run begins with stand-ins, which send nothing over the network.</summary>
public static class OutsideServices
{
    static OutsideServices() => Host.Resetting += () => (Ads, Analytics) = (new PlaceholderAds(), new LocalAnalytics());

    public static IAdNetwork Ads { get; set; } = new PlaceholderAds();

    public static IAnalytics Analytics { get; set; } = new LocalAnalytics();
}
