/*
 * Outcomes passed to IAnalytics.Progress; LocalAnalytics writes the member's name into its log.
 */
namespace Ventra.Services;

public enum ProgressStatus
{
    Started,
    Completed,
    Failed,
}
