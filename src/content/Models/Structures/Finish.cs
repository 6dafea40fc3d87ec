namespace Norvik.Content.Models.Structures;

/// <summary>What a part of a cabin is made of. The numbers are the part's model indexes.</summary>
public enum Finish
{
    Wood = 0,
    Stone = 1,
    Metal = 2,
}
