namespace Norvik.Onboarding;

/// <summary>The name by which steps know a task component. Case counts, and null is the same as empty.</summary>
public readonly struct TaskId(string? value) : IEquatable<TaskId>
{
    private readonly string? value = value;

    public string Value => value ?? "";

    public static implicit operator string(TaskId id) => id.Value;

    public static bool operator ==(TaskId left, TaskId right) => left.Equals(right);

    public static bool operator !=(TaskId left, TaskId right) => !left.Equals(right);

    public static TaskId NewGuid() => new(Dice.Shared.NextGuid().ToString("N"));

    public bool Equals(TaskId other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is TaskId other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value;
}
