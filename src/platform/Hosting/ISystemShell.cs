namespace Ventra.Hosting;

/// <summary>What the game asks of the operating system's desktop. A headless host has none.</summary>
public interface ISystemShell
{
    string ClipboardText { get; }

    void OpenInBrowser(Uri address);
}
