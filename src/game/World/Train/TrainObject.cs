namespace Norvik.World.Train;

/// <summary>A piece of the train that is shown from a level of the engine on.</summary>
public class TrainObject : ConnectableBehaviour
{
    public int levelForShow;

    public void Init(TrainView train, EngineInteractableView engine)
    {
        connections.DisconnectAll();
        connections += engine.Model.level.SubscribeAndInvoke(level => Object.SetActive(level >= levelForShow));
    }
}
