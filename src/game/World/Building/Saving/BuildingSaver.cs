using System.Text;
using System.Text.Json;
using Ventra.Hosting;
using Ventra.Storage;

namespace Norvik.World.Building;

/// <summary>
/// Keeps the built parts in one text file. Costs leave the saved backpack at once, so the file is written after every change too.
/// It belongs on the object of the manager and the placer.
/// </summary>
public sealed class BuildingSaver : ConnectableBehaviour
{
    /// <summary>In place of the file in the data folder that is named after the scene.</summary>
    public string? customPath;

    public bool loadAtStart = true;
    public bool saveAtExit = true;

    /// <summary>Zero for never.</summary>
    public float autoSaveSeconds;

    /// <summary>Records of parts that this version does not know, which go back into the file as they came.</summary>
    private readonly List<PartRecord> unknown = [];

    /// <summary>Set when the file could be neither read nor moved away: writing would lose what it holds.</summary>
    private bool mustNotWrite;

    static BuildingSaver() => Host.Resetting += () => Instance = null;

    public static BuildingSaver? Instance { get; private set; }

    public string FilePath => customPath ?? DataFolder.PathOf($"data_{Stage.Name.Replace(" ", "")}_save.txt");

    /// <summary>As of the last save.</summary>
    public bool HasBuildingWithIdentifier(string identifier) => Read()?.Exists(record => record.m_Identifier == identifier) == true;

    public void Save()
    {
        if (mustNotWrite)
            return;

        var built = Require<BuildingManager>().Parts.Where(part => !part.IsFoundation);
        var file = new SaveData { Data = [.. built.Select(PartRecord.Of), .. unknown] };
        if (SafeFile.TryWrite(FilePath, Encoding.UTF8.GetBytes(JsonText.Write(file))))
            Log.Info($"<b>Tektor</b> Saved {file.Data.Count} Building Parts.");
    }

    protected override void OnCreate() => Instance = this;

    // Nothing is saved before this: it would replace the file with an empty train.
    protected override void OnFirstFrame()
    {
        if (loadAtStart)
            Load();

        var placer = Require<BuildingPlacer>();
        connections += placer.onBuildPlaced.Subscribe(_ => Save());
        connections += placer.OnUpgradedEvent.Subscribe(_ => Save());
        connections += Require<BuildingManager>().OnDestroyedEvent.Subscribe(Save);
        App.PauseChanged += SaveIfPaused;
        if (saveAtExit)
            App.Quitting += Save;
        if (autoSaveSeconds > 0)
            StartRoutine(SaveNowAndThen());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.PauseChanged -= SaveIfPaused;
        App.Quitting -= Save;
    }

    private void SaveIfPaused(bool paused)
    {
        if (paused)
            Save();
    }

    private IEnumerator<Wait> SaveNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(autoSaveSeconds);
            Save();
        }
    }

    private void Load()
    {
        if (Read() is not { } records)
            return;

        var manager = Require<BuildingManager>();
        foreach (var record in records)
        {
            if (manager.GetBuildingPartByIdentifier(record.m_Identifier) is { } template)
            {
                var rotation = Quaternion.FromAngles(record.m_Rotation.ToVentraVector3());
                manager.PlaceBuildingPart(template, record.m_Position.ToVentraVector3(), rotation, record);
            }
            else
            {
                Log.Warning($"The saved building part '{record.m_Identifier}' is unknown and was skipped.");
                unknown.Add(record);
            }
        }
    }

    /// <summary>
    /// No records where there is no file. Where it cannot be read, null, with an error in the log, and like every other damaged
    /// save the file is moved aside, for the parts to start afresh.
    /// </summary>
    private List<PartRecord>? Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            var records = JsonText.Read<SaveData>(File.ReadAllText(FilePath))?.Data;
            bool whole = records?.TrueForAll(record => record?.IsWhole == true) == true;
            return whole ? records : throw new JsonException("A record is incomplete.");
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsRefusal(failure))
        {
            string? kept = SafeFile.SetAside(FilePath);
            mustNotWrite = kept is null;
            Log.Error($"Error reading save file: {failure.Message} The built parts start afresh; the old file is '{kept ?? FilePath}'.");
            return null;
        }
    }

    private sealed class SaveData
    {
        public List<PartRecord>? Data;
    }
}
