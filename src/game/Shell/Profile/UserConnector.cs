namespace Norvik.Shell;

/// <summary>Something that attaches to a <see cref="User"/>.</summary>
public abstract class UserConnector
{
    public Connections connections = new();

    public abstract void ConnectToUser(User user);
}
