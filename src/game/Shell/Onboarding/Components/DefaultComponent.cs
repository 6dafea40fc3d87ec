namespace Norvik.Onboarding;

/// <summary>Something for steps to point at, and nothing more.</summary>
public class DefaultComponent : TaskComponentBase;
