namespace Norvik.World.Building;

/// <summary>
/// Something that can be built. The placer's preview is a copy of the same template, in which the colliders and the world objects are
/// switched off before their first frame.
/// </summary>
public sealed partial class BuildingPart : SceneComponent
{
    private const float BaseHealth = 100;
    private const float HealthGainPerModel = 70;

    public readonly GeneralSettings m_GeneralSettings = new();
    public readonly ModelSettings m_ModelSettings = new();

    /// <summary>Raised once a built or loaded part has its id, model and health: before its first frame, and never for a preview.</summary>
    public readonly Signal OnPartInitialized = new();

    /// <summary>Raised when the part is torn down, smashed or falls, while its object still stands; not when the game quits.</summary>
    public readonly Signal OnDemolished = new();

    /// <summary>The kind of socket that it goes into.</summary>
    public SocketKind m_Fits;

    public List<BuildingSocket> m_Sockets = [];

    /// <summary>Degrees.</summary>
    public float m_RotationStep = 90;

    public float m_MaxHealth = BaseHealth;
    public float m_CurrentHealth = BaseHealth;

    /// <summary>Saved with the part, for its components to use as they like.</summary>
    public List<string> m_Properties = [];

    /// <summary>Shows the price of the upgrade on offer.</summary>
    public ResourcesScreen? resourcesScreen;

    public PartState m_State { get; private set; }

    public BuildingGroup? Group { get; internal set; }

    public bool IsDemolished { get; private set; }

    public string Identifier => m_GeneralSettings.m_Identifier;

    public string UniqueId => m_GeneralSettings.m_UniqueId;

    public bool IsFoundation => m_GeneralSettings.m_Type == GeneralSettings.FoundationType;

    /// <summary>Whether it stands, be it aimed at or not.</summary>
    public bool IsBuilt => !IsDemolished && m_State is not (PartState.NONE or PartState.PREVIEW or PartState.QUEUE);

    public float Mass => m_ModelSettings.Current?.Mass ?? 0;

    public Vector3 Centre => Transform.PointToWorld(m_ModelSettings.m_ModelBounds.Centre);

    public BuildingBasicsCondition Basics => field ??= Require<BuildingBasicsCondition>();

    public BuildingPhysicsCondition? Physics => Get<BuildingPhysicsCondition>();

    public void ChangeState(PartState state)
    {
        if (m_State == state)
            return;

        m_State = state;
        if (state == PartState.PREVIEW)
            MakeInert();
        resourcesScreen?.Hide();
        if (state == PartState.UPGRADE && BuildingPlacer.Instance is { } placer)
            ShowPrice(m_ModelSettings.GetModelResourcesByIndex(placer.UpgradeTypeIndex));
    }

    /// <summary>A built part is destroyed when no health is left.</summary>
    public void ApplyDamage(float amount)
    {
        if (!IsBuilt || IsFoundation)
            return;

        m_CurrentHealth = MathF.Max(0, m_CurrentHealth - amount);
        if (m_CurrentHealth == 0)
            BuildingManager.Instance?.DestroyBuildingPart(this);
    }

    /// <summary>Gives it the full health of a better model.</summary>
    public void UpgradeHealth(int modelIndex)
    {
        if (modelIndex >= 1)
            m_CurrentHealth = m_MaxHealth = BaseHealth + HealthGainPerModel * modelIndex;
    }

    internal void Demolish()
    {
        IsDemolished = true;
        OnDemolished.Invoke();
    }

    protected override void OnCreate() => ChangeModel(m_ModelSettings.m_ModelIndex);

    protected override void OnFirstFrame()
    {
        if (!IsFoundation)
            return;

        ChangeState(PartState.PLACED);
        BuildingManager.Instance?.Register(this);
    }

    protected override void OnDestroy() => BuildingManager.Instance?.Unregister(this);

    private void ShowPrice(List<BuildingResourceRequirement> price)
    {
        if (price.Count > 0)
            resourcesScreen?.Show(price);
    }
}
