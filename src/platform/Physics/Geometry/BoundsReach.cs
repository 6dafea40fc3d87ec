namespace Ventra.Physics;

/// <summary>What the broad search does with boxes.</summary>
internal static class BoundsReach
{
    extension(Bounds box)
    {
        public Bounds Grown(float margin) => new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

        public Bounds Shifted(Vector3 offset) => new(box.Min + offset, box.Max + offset);

        public Bounds Swept(Vector3 motion) => box.Including(box.Shifted(motion));

        /// <summary>Narrows a stretch of a ray to the part inside the box; false when nothing is left.</summary>
        public bool Clip(Vector3 origin, Vector3 direction, ref float near, ref float far)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (direction[axis] != 0)
                {
                    var a = (box.Min[axis] - origin[axis]) / direction[axis];
                    var b = (box.Max[axis] - origin[axis]) / direction[axis];
                    near = MathF.Max(near, MathF.Min(a, b));
                    far = MathF.Min(far, MathF.Max(a, b));
                }
                else if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis])
                {
                    return false;
                }
            }

            return near <= far;
        }
    }
}
