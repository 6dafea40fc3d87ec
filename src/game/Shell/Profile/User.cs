namespace Norvik.Shell;

/// <summary>
/// The legacy player profile. The game creates none: its player's data is in the inventory service, the stats and the tasks.
/// This file has the counters and the currencies.
/// </summary>
public partial class User
{
    private const int NameNumbers = 9999;

    public readonly AutoSaver<int> MaxEnergy = new("User_Stats/MaxEnergy", 60);
    public readonly AutoSaver<int> SessionsCount = new("SessionsCount");
    public readonly AutoSaver<long> LastVisit = new("LastVisitTime_UNIX");
    public readonly AutoSaver<int> RatingExp = new("Public_Profile/RatingExp");
    public readonly AutoSaver<int> SoloVictoriesCount = new("Public_Profile/SoloVictoriesCount");
    public readonly AutoSaver<int> TeamVictoriesCount = new("Public_Profile/TeamVictoriesCount");
    public readonly AutoSaver<int> BossVictoriesCount = new("Public_Profile/BossVictoriesCount");
    public readonly AutoSaver<int> TotalPlayCount = new("Public_Profile/TotalPlayCount");
    public readonly AutoSaver<int> KillsCount = new("Public_Profile/KillsCount");
    public readonly AutoSaver<string?> Id = new("Public_Profile/Id");
    public readonly AutoSaver<string> Name = new("Public_Profile/Name", $"Player{Dice.Shared.Range(0, NameNumbers)}");
    public Connections connections = new();

    private readonly AutoSaver<int> gems = new("User_Stats/Gems", 10);
    private readonly AutoSaver<int> gold = new("User_Stats/Gold", 500);

    public int RedTeamCount { get; set; }
    public int BlueTeamCount { get; set; }
    public IReadOnlyReactive<int> Gems => gems;
    public IReadOnlyReactive<int> Gold => gold;

    /// <summary>Null for a type that the profile does not keep. There is never enough of such a one, and none can be added.</summary>
    public Reactive<int>? GetCurrency(CurrencyType type) => type switch
    {
        CurrencyType.Gem => gems,
        CurrencyType.Gold => gold,
        _ => null,
    };

    public Reactive<int>? GetCurrency(Currency currency) => GetCurrency(currency.currencyType);

    public bool EnoughtCurrency(CurrencyType type, int amount) => GetCurrency(type)?.Value >= amount;

    public bool EnoughtCurrency(Currency? currency) => currency is not null && EnoughtCurrency(currency.currencyType, currency.count);

    public bool TrySpendCurrency(CurrencyType type, int amount)
    {
        if (!EnoughtCurrency(type, amount))
            return false;

        AddCurrency(type, -amount);
        return true;
    }

    public bool TrySpendCurrency(Currency? currency) => currency is not null && TrySpendCurrency(currency.currencyType, currency.count);

    /// <summary>The balance stops at zero.</summary>
    public void AddCurrency(CurrencyType type, int amount)
    {
        if (GetCurrency(type) is { } balance)
            balance.Value = Math.Max(0, balance.Value + amount);
    }

    public void AddCurrency(Currency currency) => AddCurrency(currency.currencyType, currency.count);

    /// <summary>No name is refused.</summary>
    public bool TrySetName(string name)
    {
        Name.Value = name;
        return true;
    }

    /// <summary>The rating stops at zero.</summary>
    public void AddRating(int rating) => RatingExp.Value = Math.Max(0, RatingExp.Value + rating);

    public Task InitUserServises() => Task.CompletedTask;
}
