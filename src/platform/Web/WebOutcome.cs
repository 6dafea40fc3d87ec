namespace Ventra.Web;

public enum WebOutcome
{
    /// <summary>Not sent yet, or still under way.</summary>
    Pending,
    Succeeded,

    /// <summary>No whole answer came: a bad address, no connection, an untrusted certificate, a time-out.</summary>
    Unreachable,

    /// <summary>The server answered with an error status.</summary>
    Refused,

    /// <summary>The answer is not the kind of data that was asked for.</summary>
    Unusable,
}
