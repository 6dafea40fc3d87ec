using Ferrow.Audio;

namespace Norvik.Character;

/// <summary>The player's attack, with fists or whatever is held. <see cref="PlayerCombatEvents"/> deals the blow.</summary>
public sealed class MeleeCombat : AbstractCombat
{
    public const string CombatParameter = "IsCombat", AimParameter = "Aim";

    private const float SoundDelay = 0.2f;

    /// <summary>False plays the states in turn.</summary>
    public bool randomizeAnimations = true;

    public string[] animationStates = ["MeleeCombat"];

    /// <summary>Seconds from one attack to the next, for all of which the player stands still.</summary>
    public float cooldown = 1;

    /// <summary>Of fists, and of a tool that has no moves of its own.</summary>
    public int damage = 10;

    /// <summary>The reach, unless the tool has its own.</summary>
    public float distance = 2.5f;

    public LayerSet collisionLayers;

    private int currentDamage;
    private float _lastcombatTime = float.NegativeInfinity;
    private int _currentAnimationIndex;
    private bool _isCombat;
    private ToolItemConfig? currenntTool;
    private Transform? currentTarget;
    private Mover _mover = null!;

    public override bool CombatReadyToRun() => _isCombat && CombatCooldownFinished();

    public override bool CombatCooldownFinished() => cooldown <= Clock.Time - _lastcombatTime;

    public override void UpdateCombat()
    {
        if (CombatReadyToRun())
            StopCombat();
    }

    public override void OnStartCombat()
    {
        _combatEvents?.Init(currentDamage, currenntTool?.data is { useCustomRange: true } tool ? tool.range : distance, collisionLayers);
        _lastcombatTime = Clock.Time;
        if (animationStates.Length == 0)
            return;

        FaceTarget();
        _animator.SetBool(CombatParameter, true);
        Tween.Delay(SoundDelay, PlaySound).For(this);
        SetAnimationState(NextState());
    }

    public override void OnStopCombat()
    {
        _isCombat = false;
        _animator.SetBool(CombatParameter, false);
    }

    protected override void OnCreate()
    {
        _mover = Require<Mover>();
        currentDamage = damage;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (ServiceLocator.Resolve<PlayerBody>() is { } body)
            connections += body.currentWeapon.SubscribeAndInvoke(Wield);

        connections += _action.OnCombatEvent.Subscribe(Request);
        connections += _mover.IsAimState.Subscribe(isAiming => _animator.SetBool(AimParameter, isAiming));
    }

    private void Wield(EquipmentItemConfig? held)
    {
        currenntTool = held as ToolItemConfig;
        currentDamage = currenntTool?.data is { toolAnimation: not null } tool ? tool.damage : damage;
        _animator.Controller = currenntTool?.data.toolAnimation ?? _defaultController;
    }

    private void Request(Transform? target)
    {
        if (!CombatCooldownFinished())
            return;

        currentTarget = target;
        _isCombat = true;
    }

    /// <summary>Without a tapped enemy it faces the one that the blow will find, so that no hit looks like a miss.</summary>
    private void FaceTarget()
    {
        var target = currentTarget.Exists() || _mover.IsAimState.Value ? currentTarget : _combatEvents?.FindVictim()?.Transform;
        if (target.Exists() && (target.Position - Transform.Position).Flat is { IsTiny: false } way)
            Transform.Rotation = Quaternion.Facing(way);
    }

    private string NextState()
    {
        if (randomizeAnimations)
            return Dice.Shared.Pick(animationStates);

        string state = animationStates[_currentAnimationIndex];
        _currentAnimationIndex = (_currentAnimationIndex + 1) % animationStates.Length;
        return state;
    }

    private void PlaySound()
    {
        if (currenntTool is null or { data.toolType: ToolType.Gun })
            ServiceLocator.Resolve<AudioService>()?.Play(currenntTool is null ? "Combat" : "GunShoot", Transform.Position);
    }
}
