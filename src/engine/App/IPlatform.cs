namespace FiveDays.Engine;

/// <summary>The application services the game calls: quit and open a web page.</summary>
public interface IPlatform
{
    /// <summary>Asks the host to end the application after the current frame.</summary>
    void Quit();

    /// <summary>
    /// Opens an absolute http or https address in the system browser without waiting for it.
    /// Returns false when the address is refused or the opener could not be started.
    /// </summary>
    bool OpenUrl(string url);
}
