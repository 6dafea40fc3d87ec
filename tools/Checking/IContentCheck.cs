using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>One rule that the content must keep. Every class in this assembly that implements it is run by check-content.</summary>
public interface IContentCheck
{
    /// <summary>Runs in a started host whose asset registry is filled and whose scene is empty.</summary>
    IEnumerable<ContentProblem> Run(ContentSurvey content);
}
