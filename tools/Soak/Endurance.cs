using System.Globalization;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Soak;

/// <summary>A long journey under random input, with the train stopped now and then and the game restarted, orderly or not.</summary>
public static class Endurance
{
    // Growth that the first samples do not already show, beyond these, counts as a leak. What is near the train differs from
    // one kilometre to the next, and with it the count of everything.
    private const double Slack = 1.25;

    // A kilometre takes under a minute and a half even without an engine.
    private const float StallSeconds = 300;

    private const int ProgressKilometres = 10;

    /// <param name="restarts">One after each leg of the journey, half of them orderly.</param>
    public static Outcome Run(int kilometres, int restarts, int seed)
    {
        var dice = new Dice(seed);
        // At the end of each leg, when the most has gathered in the scene, and after the restart that follows it.
        List<Sample> playing = [], restarted = [];
        int travelled = 0;
        try
        {
            using var game = TestGame.Start(seed: seed);
            game.ErectEngine();
            int legs = restarts;
            for (int leg = 0; leg < legs; leg++)
            {
                int goal = game.Strip.CurrentCentreIdx.Value + (kilometres - travelled) / (legs - leg);
                double lastHeadway = Clock.RealTime;
                while (game.Strip.CurrentCentreIdx.Value < goal)
                {
                    int from = game.Strip.CurrentCentreIdx.Value;
                    game.KeepGoing();
                    game.PressAtRandom(dice);
                    if (game.Strip.CurrentCentreIdx.Value > from)
                        lastHeadway = Clock.RealTime;
                    else if (Clock.RealTime - lastHeadway > StallSeconds)
                        throw new TimeoutException($"The train made no headway for {StallSeconds} s: {Situation(game)}");
                    travelled += game.Strip.CurrentCentreIdx.Value - from;
                    if (travelled / ProgressKilometres > (travelled - game.Strip.CurrentCentreIdx.Value + from) / ProgressKilometres)
                        Console.Error.WriteLine($"journey: {travelled} of {kilometres} km");
                }

                game.Train.StopTrain();
                game.Run(3);
                playing.Add(Sample.Take());
                game.Restart(orderly: leg % 2 == 0);
                game.Run(3);
                restarted.Add(Sample.Take());
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            return new("journey", false, $"after {travelled} km: {failure.Message}");
        }

        var grown = Grown(playing).Concat(Grown(restarted)).Distinct().ToList();
        string verdict = grown.Count == 0 ? "all level off" : "still growing: " + string.Join(", ", grown);
        return new("journey", grown.Count == 0,
            $"{kilometres} km of random input with {restarts} restarts, no error logged; at the end of each leg {Levels(playing)}; "
            + $"after each restart {Levels(restarted)}; {verdict}");
    }

    private static string Situation(HeadlessHost game) =>
        $"km {game.Strip.CurrentCentreIdx.Value}, running {game.Train.IsRunning.Value}, speed {game.Strip.CurrentSpeed}, "
        + $"obstacles {game.Train.Obstacles.Count}, aboard {game.Train.IsPlayerInside.Value}, at {game.Character.Position}";

    /// <summary>The measures whose last third of samples rose above the levels of the first, the very first sample left out.</summary>
    private static IEnumerable<string> Grown(List<Sample> samples)
    {
        // The first leg fills the pools and caches.
        var early = samples.Skip(1).Take(Math.Max(1, samples.Count / 3)).ToList();
        var late = samples.TakeLast(Math.Max(1, samples.Count / 3)).ToList();
        return Sample.Measures
            .Where(measure => late.Max(measure.Of) > early.Max(measure.Of) * Slack + measure.Allowance)
            .Select(measure => measure.Name);
    }

    private static string Levels(List<Sample> samples) => string.Join(", ", Sample.Measures.Select(measure =>
        $"{measure.Name} {string.Join('/', samples.Select(sample => measure.Of(sample).ToString("0", CultureInfo.InvariantCulture)))}"));

    private sealed record Sample(double Objects, double Subscriptions, double Tweens, double MemoryMb)
    {
        public static readonly (string Name, Func<Sample, double> Of, double Allowance)[] Measures =
        [
            ("objects", sample => sample.Objects, 50),
            ("subscriptions", sample => sample.Subscriptions, 100),
            ("tweens", sample => sample.Tweens, 20),
            ("memory MB", sample => sample.MemoryMb, 16),
        ];

        public static Sample Take()
        {
            int subscriptions = SubscriptionCensus.Count();
            return new(Stage.Roots.Sum(CountObjects), subscriptions, Tween.Count, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        }

        private static int CountObjects(Transform transform) => 1 + transform.Children.Sum(CountObjects);
    }
}
