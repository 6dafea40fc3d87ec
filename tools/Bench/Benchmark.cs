namespace Norvik.Tools.Bench;

/// <summary>A group of figures. The bench finds every subclass by itself; <c>SaveBenchmark</c> goes by the name <c>save</c>.</summary>
public abstract class Benchmark
{
    public string Name => GetType().Name.Replace(nameof(Benchmark), "").ToLowerInvariant();

    /// <summary>Groups that read the process's peak memory go first, before the others have grown it.</summary>
    public virtual bool ReadsPeakMemory => false;

    /// <summary>Each figure's name is in snake case and ends in its unit.</summary>
    public abstract IEnumerable<(string Name, double Value)> Measure();
}
