using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Covers the view while the next scene is built. It shows itself at once and asks for the load a
/// frame later, so the screen is drawn before the build holds the window; asking again while it
/// loads changes nothing. Its object must not sit under anything the caller hides.
/// </summary>
public sealed class SceneLoadingScreen : Behaviour
{
    /// <summary>The scene being loaded, or null before a load is asked for.</summary>
    public string? LoadingScene { get; private set; }

    public void Load(string scene)
    {
        if (LoadingScene is not null) return;
        LoadingScene = scene;
        GameObject.SetActive(true);
        StartSequence(LoadAfterAFrame(scene));
    }

    private IEnumerator LoadAfterAFrame(string scene)
    {
        yield return null;
        World.LoadScene(scene);
    }
}
