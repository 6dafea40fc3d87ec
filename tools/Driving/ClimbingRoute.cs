using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Norvik.Items.Loot;
using Norvik.Items.Screens;
using Ventra.Input;

namespace Norvik.Tools.Driving;

/// <summary>The ways through the halt, the mill and the depot, move by move, by real input.</summary>
public sealed class ClimbingRoute
{
    private readonly HeadlessHost game;

    /// <param name="game">With the place's tile in the strip.</param>
    /// <param name="place">"Halt", "Mill" or "Depot".</param>
    public ClimbingRoute(HeadlessHost game, string place)
    {
        this.game = game;
        string marker = place switch
        {
            nameof(Halt) => "Tank Rim Back",
            nameof(Mill) => "Lintel",
            _ => "Office Low",
        };
        Site = game.Nearest<Ledge>(marker).Transform.Parent!;
    }

    /// <summary>The building, with all its ledges below it.</summary>
    public Transform Site { get; }

    /// <summary>Told the name of each move just as it has been set off. It may let time pass, to watch the move.</summary>
    public Action<string>? Watcher { get; set; }

    /// <summary>The player's position in the place's own space, where the ground is at y = 0.</summary>
    public Vector3 Position => Site.PointToLocal(game.Character.Position);

    public Vector3 At(float x, float y, float z) => Site.PointToWorld(new(x, y, z));

    /// <summary>From the train to the prize on the gallery, and down again.</summary>
    public void ThroughTheMill()
    {
        game.WalkTo(At(-11.4f, 0, 13));
        UpTheMill();
        Loot("MillStore", -3.7f, 19.6f);
        Walk(MillBuilding.GapStart - 0.6f, 22.6f);
        game.Look(90);
        game.RunAlongWall(Watcher, "wall-run");
        Walk(MillBuilding.PipeX, 19.2f);
        game.Look(0);
        game.ClimbLadder(Watcher, "pipe", "pipe-climb-off");
        Loot("MillPrize", 14.4f, 20.9f);
        DownTheMill();
    }

    /// <summary>From the dock to the prize beside the water tank, and down again.</summary>
    public void ThroughTheDepot()
    {
        game.WalkTo(At(-18, 0, 11.5f));
        ShortClimb("onto-dock", 13);
        UpTheDepot();
        OverThePit();
        OntoTheTank();
        Loot("DepotPrize", 23.8f, 21);
        DownTheDepot();
    }

    /// <summary>From the train over the fence and the wall, up the water tower to the prize, and down again.</summary>
    public void ThroughTheHalt()
    {
        var crate = HaltBuilding.CrateSpot;
        var ladder = HaltBuilding.LadderFoot;
        game.WalkTo(At(crate.X - 1.5f, 0, HaltBuilding.FenceLine - 2.5f));
        Vault("vault");
        ShortClimb("short-climb", HaltBuilding.WallLine);
        game.Run(0.5f);
        game.HoldUntil(() => Position.Z > HaltBuilding.WallLine + 1.5f, "the player gets down from the wall", Key.W);

        // Along x first, then towards the tower, from the sides that face away.
        Walk(crate.X - 1.3f, crate.Z);
        Push("push", ladder.X - crate.X, 90);
        Walk(ladder.X, crate.Z - 1.3f);
        Push("push-again", ladder.Z - 0.85f - crate.Z, 0);

        Walk(ladder.X, ladder.Z - 2.6f);
        ShortClimb("onto-crate", game.Nearest<DraggableObject>().Transform.Position.Z - Site.Position.Z - 0.5f);
        game.Look(0);
        game.Step(10);
        game.ClimbLadder(Watcher, "ladder", "ladder-climb-off");
        Loot("HaltPrize", 6, 22);
        DownTheHalt();
    }

    /// <summary>From the tank over its back rim, and up the shed's pipe to its store and down again.</summary>
    private void DownTheHalt()
    {
        StepOver(6, 23.4f, "Tank Rim Back", "leave-tank", yaw: 0);
        LetGo("drop-from-tank");
        Walk(-7, 18.6f);
        Walk(-9.2f, 19.3f);
        game.Look(0);
        game.ClimbLadder(Watcher, "pipe", "pipe-climb-off");
        Loot("Crate", -12.4f, 23.6f);
        StepOver(-12, 20.9f, "Shed Rim", "leave-shed");
        LetGo("drop-from-shed");
    }

    /// <summary>Walks at the fence until the vault carries the player over it.</summary>
    public void Vault(string move)
    {
        game.Look(0);
        game.HoldUntil(() => game.RunningAbility is Character.Vault, "the player vaults", Key.W);
        Watcher?.Invoke(move);
        game.Await(() => game.RunningAbility is not Character.Vault, "the vault ends", 3);
    }

    /// <summary>Walks up to a low wall ahead and jumps at it.</summary>
    public void ShortClimb(string move, float wallZ)
    {
        game.Look(0);
        game.HoldUntil(() => Position.Z > wallZ - 0.6f, "the player comes up to the wall", Key.W);
        InputQueue.Key(Key.W, down: true);
        game.Press(Key.Space);
        game.Await(() => game.RunningAbility is Character.ShortClimb, "the player pulls up onto the wall", 2);
        InputQueue.Key(Key.W, down: false);
        Watcher?.Invoke(move);
        game.Await(() => game.RunningAbility is Locomotion, "the player stands on the wall", 3);
    }

    /// <summary>Takes hold of the crate ahead, pushes it that far along the view's yaw, and lets go.</summary>
    public void Push(string move, float distance, float yaw)
    {
        game.Look(yaw);
        var crate = game.Nearest<DraggableObject>().Transform;
        var start = crate.Position;
        game.Press(Key.E);
        game.Await(() => game.RunningAbility is PushAbility, "the player takes hold of the crate", 2);
        game.Run(0.3f);
        InputQueue.Key(Key.W, down: true);
        Watcher?.Invoke(move);
        game.HoldUntil(() => Vector3.Distance(start, crate.Position) >= distance, "the crate arrives", Key.W);
        game.Run(0.3f);
        game.Press(Key.E);
        game.Await(() => game.RunningAbility is not PushAbility, "the player lets go of the crate", 2);
    }

    /// <summary>Walks to a place under a ledge that faces the track, and jumps.</summary>
    private void Grab(float x, float z, string ledge, string move)
    {
        Walk(x, z - 0.7f);
        game.Look(0);
        game.HoldUntil(() => Position.Z >= z - 0.1f, "the player is under the ledge", Key.W);
        Hop(move, ledge);
    }

    public void Hop(string move, string ledge, params Key[] keys)
    {
        game.JumpWith(keys);
        Watcher?.Invoke(move);
        game.AwaitHold(ledge);
    }

    public void Turn(string move, string ledge, Key key)
    {
        var before = game.Character.Rotation;
        game.HoldUntil(() => game.Character.Rotation.AngleTo(before) > 1, "the player turns the corner", key);
        Watcher?.Invoke(move);
        game.AwaitHold(ledge);
    }

    /// <summary>From the yard along the ledges to the terrace.</summary>
    private void UpTheMill()
    {
        Grab(-11.4f, 14.4f, "Store Left", "grab");
        game.ShimmyToEnd(Key.D);
        Hop("hop-right", "Store Right", Key.D);
        Turn("outer-corner", "Store Side", Key.D);
        Turn("inner-corner", "House Low", Key.D);
        game.ShimmyToEnd(Key.D);
        Hop("hop-up", "Lintel", Key.W);
        Shimmy("shimmy", -0.9f);
        Shimmy("free-shimmy", 2.5f);
        Hop("hop-up-again", "Terrace Rim", Key.W);
        ClimbUp("climb-up");
    }

    /// <summary>From the gallery to the yard.</summary>
    private void DownTheMill()
    {
        StepOver(15.9f, 21.3f, "Gallery Rim", "drop-to-climb");
        LetGo("let-go");
        StepOver(15, 18.6f, "Tower Rim", "drop-to-climb-again");
        Drop("drop-to-ledge", "Tower Sill");
        LetGo("let-go-again");
    }

    /// <summary>From the dock along the ledges and on the crane's girder to the far roof.</summary>
    private void UpTheDepot()
    {
        Grab(-18, 15.4f, "Office Low", "grab-office");
        game.ShimmyToEnd(Key.D);
        InputQueue.Key(Key.D, down: true);
        game.Step(2);
        game.Press(Key.Space);
        Watcher?.Invoke("free-side-hop");
        game.HoldUntil(() => game.HeldLedge == "Office High", "the leap lands", Key.D);
        game.AwaitHold("Office High");
        Turn("office-corner", "Alley Near", Key.D);
        game.ShimmyToEnd(Key.D);
        Hop("jump-back", "Alley Far", Key.S);
        Hop("alley-hop", "Alley Rim", Key.W);
        ClimbUp("alley-climb-up");
        Loot("DepotStore", -5.7f, 22.2f);

        var girder = game.Nearest<Ledge>("Girder Edge").Transform;
        Walk(-4.9f, 18.2f);
        game.Await(() => Site.PointToLocal(girder.Position).X > 0, "the girder is away");
        game.Await(() => Site.PointToLocal(girder.Position).X < -4.89f, "the girder is back");
        Grab(-4.9f, 18.6f, "Girder Edge", "grab-girder");
        game.Await(() => Position.X > -3, "the girder carries the player off");
        Watcher?.Invoke("moving-ledge");
        game.Await(() => Position.X > 8.4f, "the girder carries the player across");
        LetGo("leave-girder");
    }

    /// <summary>From the engine shed's roof along the back wall, over the boiler pit, to the boiler house's roof.</summary>
    private void OverThePit()
    {
        Walk(DepotBuilding.PitStart - 0.6f, 23.6f);
        game.Look(90);
        game.RunAlongWall(Watcher, "pit-wall-run");
    }

    /// <summary>From the boiler house's roof to the tank's deck.</summary>
    private void OntoTheTank()
    {
        Walk(20.4f, 18.4f);
        Walk(23.8f, 18.4f);
        Grab(23.8f, 19, "Tank Rim", "grab-free");
        ClimbUp("hang-climb-up");
    }

    /// <summary>From the tank's deck to the yard.</summary>
    private void DownTheDepot()
    {
        StepOver(23.8f, 20.9f, "Tank Rim", "leave-tank");
        LetGo("drop-from-tank");
        StepOver(20.6f, 17.8f, "Boiler Rim", "leave-roof");
        Drop("first-sill", "Boiler Upper Sill");
        Drop("second-sill", "Boiler Lower Sill");
        LetGo("leave-depot");
    }

    private void Loot(string name, float x, float z)
    {
        Walk(x, z);
        game.Use(game.Nearest<RandomLootBox>(name));
        var screen = game.Window<BoxScreen>();
        game.Click(screen.takeAll);
        if (screen.Object.IsActive)
            game.Close(screen);
    }

    private void Walk(float x, float z) => game.WalkStraightTo(At(x, 0, z), 0.15f);

    private void Shimmy(string move, float toX)
    {
        InputQueue.Key(Key.D, down: true);
        game.Run(0.3f);
        Watcher?.Invoke(move);
        game.HoldUntil(() => Position.X >= toX, "the shimmy arrives", Key.D);
        game.Run(0.4f);
    }

    private void ClimbUp(string move) => Leave(move, Key.Space);

    private void LetGo(string move) => Leave(move, Key.X);

    private void Leave(string move, Key key)
    {
        game.Press(key);
        Watcher?.Invoke(move);
        game.Await(() => game.RunningAbility is Locomotion, "the player stands", 5);
        game.Run(0.3f);
    }

    private void Drop(string move, string ledge)
    {
        game.Press(Key.X);
        Watcher?.Invoke(move);
        game.AwaitHold(ledge);
    }

    private void StepOver(float x, float z, string ledge, string move, float yaw = 180)
    {
        Walk(x, z);
        game.Look(yaw);
        game.HoldUntil(() => game.RunningAbility is DropToClimb, "the player steps over the edge", Key.W);
        Watcher?.Invoke(move);
        game.AwaitHold(ledge);
    }
}
