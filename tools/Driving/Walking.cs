using Norvik.Content.Models.Train;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tools.Driving;

/// <summary>Getting about as a player does: with the mouse and the W key.</summary>
public static class Walking
{
    private const float PixelsPerDegree = 4;
    private const float FeelerLength = 1.3f;
    private const float ChestHeight = 0.85f;
    private const float LargestStepDown = 0.6f;

    private static readonly float[] Detours = [0, 30, -30, 60, -60, 90, -90, 130, -130];

    extension(HeadlessHost game)
    {
        /// <summary>Turns the view to a yaw and, if given, a pitch, in degrees.</summary>
        public void Look(float yaw, float? pitch = null)
        {
            for (int frame = 0; frame < 30 && game.Steer(yaw, pitch) > 0.3f; frame++)
                game.Step();
            game.Step(2);
        }

        /// <summary>Turns the view until that point is in the middle of the screen, as far as the camera's limits allow.</summary>
        public void LookAt(Vector3 point)
        {
            // The camera swings round the player as it turns, so the aim needs correcting.
            for (int pass = 0; pass < 10; pass++)
            {
                var angles = Quaternion.Facing(point - game.Player.bodyCamera.Transform.Position).Angles;
                game.Look(angles.Y, angles.X);
            }
        }

        /// <summary>Walks there, round what is in the way, and by the steps when that means getting on or off the train.</summary>
        /// <exception cref="TimeoutException">The player did not arrive.</exception>
        public void WalkTo(Vector3 place, float within = 0.5f)
        {
            bool aboard = game.Train.IsPlayerInside.Value;
            if (aboard && !IsOnTrain(place))
            {
                game.TakeSteps(place.Z, down: true);
            }
            else if (!aboard && IsOnTrain(place))
            {
                game.TakeSteps(game.Character.Position.Z, down: false);
            }
            else if (!aboard && place.Z * game.Character.Position.Z < 0 && MathF.Abs(place.X + game.Character.Position.X) < 4 * TrainLayout.Front)
            {
                game.TakeSteps(game.Character.Position.Z, down: false);
                game.TakeSteps(place.Z, down: true);
            }

            if (IsOnTrain(place))
                game.PassGangways(place.X);
            game.WalkStraightTo(place, within);
        }

        public T WalkToNearest<T>(string name = "")
            where T : InteractableObject
        {
            var target = game.Nearest<T>(name);
            game.WalkTo(target.Transform.Position, target.InteractableDistance * 0.75f);
            return target;
        }

        public void Board() => game.WalkTo(new(0, TrainLayout.DeckLevel, 0));

        /// <exception cref="TimeoutException">The player did not arrive.</exception>
        public void WalkStraightTo(Vector3 place, float within = 0.5f, Func<bool>? giveUp = null)
        {
            double deadline = Clock.RealTime + 8 + Way().Length();
            float side = 1;
            while (Way().Length() > within && Clock.RealTime < deadline && giveUp?.Invoke() != true)
            {
                float detour = game.FindDetour(Way().Yaw, MathF.Min(FeelerLength, Way().Length() - within), side);
                side = detour == 0 ? side : MathF.Sign(detour);
                InputQueue.Key(Key.W, down: game.Steer(Way().Yaw + detour, null) < 45);
                game.Step();
            }

            InputQueue.Key(Key.W, down: false);
            game.Step(2);
            if (Clock.RealTime >= deadline)
                throw new TimeoutException($"Walking to {place}, the player got no further than {game.Character.Position}.");

            Vector3 Way() => (place - game.Character.Position).Flat;
        }

        /// <summary>Queues one frame of mouse travel, and returns the degrees that were still to go.</summary>
        private float Steer(float yaw, float? pitch)
        {
            var view = game.Player.cameraTarget.Rotation.Angles;
            var turn = new Vector2(Scalar.DeltaAngle(view.Y, yaw), Scalar.DeltaAngle(pitch ?? view.X, view.X));
            InputQueue.Look(turn.LimitedTo(30) * PixelsPerDegree);
            return turn.Length();
        }

        // Keeps to the side taken last, or a wide obstacle would have the player dither in front of it. A way round never leads over
        // an edge, such as the side of a car.
        private float FindDetour(float yaw, float reach, float side)
        {
            var chest = game.Character.Position + Vector3.Up * ChestHeight;
            foreach (float detour in Detours.OrderBy(detour => detour < 0).Select(detour => detour * side))
            {
                var direction = Quaternion.FromYaw(yaw + detour) * Vector3.Forward;
                bool free = !Probe.Sphere(chest, 0.26f, direction, out var hit, reach, GameLayers.Solid, Triggers.Ignore) || hit.Normal.Y > 0.7f;
                if (free && (detour == 0 || HasGround(chest + direction * reach)))
                    return detour;
            }

            return 0;
        }

        private static bool HasGround(Vector3 chest) =>
            Probe.Ray(chest, Vector3.Down, out _, ChestHeight + LargestStepDown, GameLayers.Solid, Triggers.Ignore);

        private void TakeSteps(float towardsZ, bool down)
        {
            float x = TrainLayout.CarCentres.MinBy(car => MathF.Abs(car - game.Character.Position.X)) + TrainLayout.StepsOffset;
            var top = new Vector3(x, 0, MathF.CopySign(TrainLayout.CarWidth / 2 - 0.8f, towardsZ));
            var foot = new Vector3(x, 0, MathF.CopySign(TrainLayout.CarWidth / 2 + TrainLayout.StepsRun + 0.8f, towardsZ));
            game.WalkStraightTo(down ? top : foot, 0.3f);
            game.WalkStraightTo(down ? foot : top, 0.3f);
        }

        private void PassGangways(float toX)
        {
            float way = MathF.CopySign(1, toX - game.Character.Position.X);
            foreach (float gangway in (float[])[-way * TrainLayout.CarPitch / 2, way * TrainLayout.CarPitch / 2])
            {
                if ((gangway - game.Character.Position.X) * way <= 0 || (toX - gangway) * way <= 0)
                    continue;

                game.WalkStraightTo(new(gangway - way * 1.5f, 0, 0), 0.3f);
                game.WalkStraightTo(new(gangway + way * 1.5f, 0, 0), 0.3f);
            }
        }
    }

    private static bool IsOnTrain(Vector3 place) =>
        MathF.Abs(place.X) <= TrainLayout.Front && MathF.Abs(place.Z) <= TrainLayout.CarWidth / 2 && place.Y > TrainLayout.DeckLevel - 0.5f;
}
