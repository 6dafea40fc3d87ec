namespace Ferrow.Persistence;

public interface IAutoSaver
{
    /// <summary>Writes the value and announces it again. Call it after changing something in place, which raises no event.</summary>
    void Save();
}
