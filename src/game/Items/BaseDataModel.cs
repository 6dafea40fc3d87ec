/*
 * Holds a saveable model's Id, which GenerateId fills with a random GUID's bytes as hyphenated
 * hex.
 */
using Ferrow.Persistence;

namespace Norvik.Items;

[Serializable, Saveable("BaseDataModel")]
public class BaseDataModel
{
    public string Id { get; set; } = "";

    protected void GenerateId() => Id = BitConverter.ToString(Dice.Shared.NextGuid().ToByteArray());
}
