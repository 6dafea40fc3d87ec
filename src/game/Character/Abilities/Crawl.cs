/*
 * Keeps a grounded character lying down with a low capsule between two presses of the crawl
 * button. Two flags split UpdateAbility into lying down, crawling and getting up, and only the
 * crawling phase takes the stick. OnStopAbility clears both flags, so that the next start begins
 * with lying down, and restores the capsule.
 */
namespace Norvik.Character;

/// <summary>Lies down at one press of the crawl button and gets up at the next, unless something low is overhead.</summary>
public sealed class Crawl : AbstractAbility
{
    private const float StandingPhase = 0.85f;

    public float crawlSpeed = 2;
    public float capsuleHeightOnCrawl = 0.5f;
    public LayerSet obstaclesMask;
    public float MaxHeightToStartCrawl = 0.75f;
    public string startCrawlAnimationState = "Stand to Crawl";
    public string stopCrawlAnimationState = "Crawl to Stand";

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private bool _startingCrawl;
    private bool _stoppingCrawl;
    private float _defaultCapsuleRadius;

    /// <summary>
    /// With the defaults, an obstacle met 0.6 above the feet forces the crawl; one at 0.4 is below
    /// the crawling height of 0.5 and does not.
    /// </summary>
    private bool IsForced =>
        Ceiling.IsOver(Transform.Position, _defaultCapsuleRadius, MaxHeightToStartCrawl, capsuleHeightOnCrawl, obstaclesMask);

    public override bool ReadyToRun() => _mover.IsGrounded() && (_action.Crawl || IsForced);

    public override void OnStartAbility()
    {
        _mover.StopMovement();
        _startingCrawl = true;
        SetAnimationState(startCrawlAnimationState);
        _capsule.SetCapsuleSize(capsuleHeightOnCrawl, _capsule.GetCapsuleRadius());
    }

    public override void UpdateAbility()
    {
        if (_startingCrawl)
        {
            // The first phase lasts through the fade and until the animator has left the
            // lying-down state.
            _startingCrawl = _animator.IsFading() || _animator.CurrentState().IsNamed(startCrawlAnimationState);
        }
        else if (!_stoppingCrawl)
        {
            CrawlOn();
        }
        else if (!_animator.IsFading() && _animator.CurrentState().NormalizedTime >= StandingPhase)
        {
            // The fade must be over first, or the phase read could belong to the state being left.
            StopAbility();
        }
    }

    public override void OnStopAbility()
    {
        _startingCrawl = false;
        _stoppingCrawl = false;
        _capsule.ResetCapsuleSize();
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
        _defaultCapsuleRadius = _capsule.GetCapsuleRadius();
    }

    private void CrawlOn()
    {
        _mover.Move(_action.Move, crawlSpeed, sprint: false);
        if (_action.Crawl && !IsForced)
        {
            SetAnimationState(stopCrawlAnimationState);
            _stoppingCrawl = true;
            _mover.StopMovement();
        }
    }
}
