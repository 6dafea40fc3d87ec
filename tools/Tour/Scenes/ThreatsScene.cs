/*
 * Poses each enemy and the player's attacks on a bare floor and saves them as contact sheets, with
 * no game started. Play runs four sections that share stage, figure and size; each puts its own
 * animator in figure and destroys the one before. ShowMove makes the strips: it starts a state on
 * figure, aims through Frame and advances the animator by hand between cells. It reads size, so a
 * section must set that first.
 */
using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Creatures;
using Norvik.Content.Models;
using Norvik.Content.Models.Things;
using Norvik.World.Enemies;
using Norvik.World.Worm;
using Ventra.Animation;
using Ventra.Rendering;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The zombies, the dog and the worm close up, and their moves and the player's attacks as strips.</summary>
public sealed class ThreatsScene : TourScene
{
    private const int Cells = 8;

    private static readonly Vector3 FromTheSide = new(5.4f, 0.5f, 1.2f), FromAhead = new(3.9f, 0.8f, 3.7f);
    private const string RiseState = "Show";
    private const float RearedSeconds = 2.4f, SinkStep = 0.6f;

    /// <summary>Wide enough to take in the whole worm from near enough for its pose to be kept up in every frame.</summary>
    private const float WormView = 42;

    private static readonly Quaternion IntoTheSun = Quaternion.FromYaw(180);

    private TourStage stage = null!;
    private Animator figure = null!;
    /// <summary>
    /// Scales the framing, not the model: 1 for the zombies and the survivor, 0.6 for the dog. It
    /// keeps its value until a section sets it again.
    /// </summary>
    private float size = 1;

    public override void Play(TourStage stage)
    {
        this.stage = stage;
        stage.Ground();
        ShowZombies();
        ShowDog();
        ShowAttacks();
        ShowWorm();
    }

    private void ShowZombies()
    {
        Mesh[] looks = [ZombieModels.Farmer, ZombieModels.Trackman, ZombieModels.Clerk, ZombieModels.Nurse];
        stage.Resize(440, 520);
        // With four columns, the upper row shows each look whole and the lower one the same looks
        // close up, at yaws 35, 13, -9 and -31. Every cell replaces the zombie, so the strips
        // below are played by the last one, the nurse.
        stage.Sheet("zombies", 2 * looks.Length, cell =>
        {
            Show(new SceneObject("Zombie").AddAnimatedModel(looks[cell % looks.Length], HumanRig.Skeleton, ZombieMoves.Controller));
            bool isWhole = cell < looks.Length;
            var turn = Quaternion.FromYaw(35 - 22 * (cell % looks.Length));
            Frame(new(0, isWhole ? 0.9f : 1.38f, 0.1f), turn * new Vector3(0, 0.1f, isWhole ? 4.1f : 1.8f));
        });

        ShowMove("zombie-walk", "Walk", 1.4f, FromTheSide, EnemyBase.Walking);
        ShowMove("zombie-run", "Run", 0.7f, FromAhead, EnemyBase.Running);
        // Stays set on this zombie, so the walk and the plain run have to be taken before it.
        figure.SetBool(ZombieHuman.SprintParameter, true);
        ShowMove("zombie-sprint", "Sprint", 0.46f, FromTheSide, EnemyBase.Running);
        ShowEnemyAttacks("zombie", kinds: 2, seconds: 1);
        ShowMove("zombie-jump", ZombieHuman.ClimbState, 0.9f, FromTheSide);
        ShowMove("zombie-hang", ZombieHuman.HangState, 1, FromTheSide);
        ShowMove("zombie-hit", "Hit", 0.5f, FromAhead);
        ShowMove("zombie-death", "Death", 1.3f, FromTheSide * 1.3f, ahead: -0.5f);
    }

    private void ShowDog()
    {
        size = 0.6f;
        Show(new SceneObject("Dog").AddAnimatedModel(DogModel.Mesh, DogModel.Skeleton, DogMoves.Controller));
        stage.Resize(580, 440);
        stage.Sheet("dog", 3, cell => Frame(new(0, 0.45f, 0.1f), Quaternion.FromYaw(15 + 55 * cell) * new Vector3(0, 0.5f, 2.9f)), 3);
        ShowMove("dog-walk", "Walk", 0.72f, FromTheSide * 1.4f, EnemyBase.Walking, ahead: 0);
        ShowMove("dog-run", "Run", 0.42f, FromTheSide * 1.4f, EnemyBase.Running, ahead: 0);
        ShowEnemyAttacks("dog", kinds: 3, seconds: 0.8f);
        ShowMove("dog-hit", "Hit", 0.4f, FromAhead * 1.3f, ahead: 0);
        ShowMove("dog-death", "Death", 1, FromAhead * 1.3f, ahead: 0);
    }

    private void ShowAttacks()
    {
        size = 1;
        Show(Survivor.AddTo(new SceneObject("Survivor")));
        // Holds no mesh for the first two attacks, which are bare-handed. Later the mesh and the
        // controller change together, and the same state names then play different attacks.
        var held = HumanRig.Socket(figure, Side.Right).Object.Add<MeshView>();
        figure.SetBool(MeleeCombat.CombatParameter, true);
        Attack("cross", FightMoves.First);
        Attack("hook", FightMoves.Second);

        (figure.Controller, held.Mesh) = (ToolMotions.Melee, ToolModels.Machete().Build());
        Attack("slash", FightMoves.First);
        Attack("backhand", FightMoves.Second);

        (figure.Controller, held.Mesh) = (ToolMotions.Rifle, ToolModels.Rifle().Build());
        Attack("shot", FightMoves.First);

        void Attack(string name, string state) => ShowMove("player-" + name, state, FightMoves.Seconds, FromAhead * 1.15f, layer: 1);
    }

    /// <summary>Reared at its full height with the jaws wide, then the whole eruption and the sinking back.</summary>
    private void ShowWorm()
    {
        figure.Object.Destroy();
        figure = WormTemplates.Worm.Instantiate().Require<WormView>().wormAnimator;
        figure.Transform.Rotation = IntoTheSun;
        stage.Frames();

        figure.CrossFade(RiseState, 0);
        figure.Advance(RearedSeconds);
        stage.Resize(440, 620);
        (Vector3 At, Vector3 From)[] views = [(new(0, 9, 2), new(7, -4, 29)), (new(0, 13, 3), new(3, -9, 14)), (new(0, 9, 4), new(-28, -3, 10))];
        stage.Sheet("worm", views.Length, cell => Frame(views[cell].At, views[cell].From, WormView), views.Length);

        stage.Resize(300, 420);
        figure.CrossFade(RiseState, 0);
        Frame(new(0, 8.5f, 1), new(8, -3, 30), WormView);
        float seconds = figure.Controller!.FindClip(RiseState)!.Length;
        // Seven steps of an eighth leave the clip at 7/8 of its length. The next sheet goes on
        // from there, so its first cell advances too, and its cells lie 0.6, 1.2, 1.8 and 2.4
        // seconds further on.
        stage.Sheet("worm-show", Cells, cell => figure.Advance(cell == 0 ? 0 : seconds / Cells), Cells);
        stage.Sheet("worm-sink", Cells / 2, _ => figure.Advance(SinkStep), Cells / 2);
    }

    private void ShowEnemyAttacks(string name, int kinds, float seconds)
    {
        for (int kind = 0; kind < kinds; kind++)
        {
            // Kinds count from 0 here and from 1 in the picture names: the dog's AttackType 2 is
            // dog-attack-3.
            figure.SetFloat("AttackType", kind);
            ShowMove($"{name}-attack-{kind + 1}", "Attack", seconds, FromTheSide * (size < 1 ? 1.6f : 1.1f));
        }
    }

    private void Show(Animator next)
    {
        figure?.Object.Destroy();
        figure = next;
        figure.Transform.Rotation = IntoTheSun;
        stage.Frames();
    }

    /// <summary>
    /// Both vectors are in the figure's own directions, with from measured from at. For the worm's
    /// first view, (0, 9, 2) and (7, -4, 29) put the camera at (7, 5, 31), which the half turn
    /// makes (-7, 5, -31) in the world.
    /// </summary>
    private void Frame(Vector3 at, Vector3 from, float fieldOfView = 28) => stage.Look(IntoTheSun * (at + from), IntoTheSun * at, fieldOfView);

    private void ShowMove(string name, string state, float seconds, Vector3 view, float gait = 0, float ahead = 0.25f, int layer = 0)
    {
        // Resizing runs a frame, so it comes before the cross-fade; otherwise that frame would
        // fall within the move.
        stage.Resize(240, (int)(280 * size));
        if (figure.HasParameter("State"))
            figure.SetFloat("State", gait);

        figure.CrossFade(state, 0, layer);
        Frame(new(0, 0.95f * size, ahead), view * size * size);
        // The last cell is one step short of the full time, so a looping move does not show its
        // first pose twice. A walk of 1.4 seconds is stepped by 0.175 and ends at 1.225.
        stage.Sheet(name, Cells, cell => figure.Advance(cell == 0 ? 0 : seconds / Cells), Cells);
    }
}
