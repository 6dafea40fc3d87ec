namespace Ventra.Timing;

/// <summary>Tweens of a transform from where it is at the call. Their target is the transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            transform.Blend(transform.Position, to, duration, position => transform.Position = position);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            transform.Blend(transform.LocalPosition, to, duration, position => transform.LocalPosition = position);

        public Tween TweenLocalY(float to, float duration) =>
            Tween.Value(transform.LocalPosition.Y, to, duration, y => transform.LocalPosition = transform.LocalPosition with { Y = y })
                .For(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            transform.Blend(transform.LocalScale, to, duration, scale => transform.LocalScale = scale);

        /// <summary>Swings about the local position with fading strength, and ends on it.</summary>
        public Tween ShakePosition(float duration, float strength, int swings = 10)
        {
            var rest = transform.LocalPosition;
            return transform.Shake(duration, strength, swings, offset => transform.LocalPosition = rest + offset);
        }

        /// <summary>Swings about the local rotation by a fading number of degrees, and ends on it.</summary>
        public Tween ShakeRotation(float duration, float degrees, int swings = 10)
        {
            var rest = transform.LocalRotation;
            return transform.Shake(duration, degrees, swings, offset => transform.LocalRotation = rest * Quaternion.FromAngles(offset));
        }

        /// <summary>Swings about the local scale with fading strength, and ends on it.</summary>
        public Tween ShakeScale(float duration, float strength, int swings = 10)
        {
            var rest = transform.LocalScale;
            return transform.Shake(duration, strength, swings, offset => transform.LocalScale = rest + offset);
        }

        private Tween Blend(Vector3 from, Vector3 to, float duration, Action<Vector3> apply) =>
            Tween.Run(duration, t => apply(Vector3.Lerp(from, to, t))).For(transform);

        private Tween Shake(float duration, float strength, int swings, Action<Vector3> apply)
        {
            var main = Dice.Shared.OnUnitSphere();
            var side = Dice.Shared.OnUnitSphere() / 2;
            return Tween
                .Run(duration, t => apply((main * float.SinPi(t * swings) + side * float.SinPi(t * swings * 0.7f)) * strength * (1 - t)))
                .Eased(Ease.Linear)
                .For(transform);
        }
    }
}
