namespace Ventra.Assets;

/// <summary>Loading that goes on over several frames.</summary>
public interface ILoadOperation
{
    bool IsDone { get; }

    /// <summary>In 0..1.</summary>
    float Progress { get; }

    /// <summary>While false, the operation holds its result back and does not finish.</summary>
    bool MayActivate { get; set; }
}
