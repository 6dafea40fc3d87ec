using Norvik.Character;
using Ventra.Physics;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Pieces;

/// <summary>A trap that hurts once for each time that it is stepped into, and can be jumped over.</summary>
public static class Spikes
{
    private const float Height = 0.4f, Spacing = 0.42f;
    private const int Damage = 25;

    /// <summary>A bed of spikes on a floor, between two corners.</summary>
    public static Structure SpikeBed(this Structure site, Vector3 min, Vector3 max)
    {
        var m = site.Shape;
        for (float x = min.X + Spacing / 2; x < max.X; x += Spacing)
        {
            m.Beam(new(x, min.Y + 0.03f, min.Z), new(x, min.Y + 0.03f, max.Z), 0.26f, 0.06f, Bark);
            for (float z = min.Z + Spacing / 2; z < max.Z; z += Spacing)
            {
                var foot = new Vector3(x, min.Y, z + m.Stray(0.08f));
                var tip = foot + new Vector3(m.Stray(0.08f), Height + m.Stray(0.08f), m.Stray(0.08f));
                m.Cone(foot, tip, 0.06f, m.Dice.Chance(0.35f) ? Red : PaleSteel, sides: 3);
            }
        }

        return site.With(parent =>
        {
            var trap = parent.AddChild("Spikes", (min + max) / 2 + Vector3.Up * Height / 2);
            trap.Layer = GameLayers.Zone;
            trap.Add(new BlockCollider { Size = (max - min) with { Y = Height }, IsTrigger = true });
            trap.Add(new DamageTrigger { DamagePoints = Damage });
        });
    }
}
