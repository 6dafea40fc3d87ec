namespace Ventra.Services;

/// <summary>Records how far players get.</summary>
public interface IAnalytics
{
    bool IsStarted { get; }

    void Start();

    /// <summary>Records what became of one step of a course, such as the onboarding. Does nothing before <see cref="Start"/>.</summary>
    void Progress(ProgressStatus status, string course, string step);
}
