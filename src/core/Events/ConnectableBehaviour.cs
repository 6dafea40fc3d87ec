namespace Ferrow.Events;

/// <summary>A component whose subscriptions end when it is destroyed. An override of <see cref="OnDestroy"/> must call the base.</summary>
public class ConnectableBehaviour : SceneComponent
{
    public Connections connections = new();

    protected override void OnDestroy() => connections.DisconnectAll();
}
