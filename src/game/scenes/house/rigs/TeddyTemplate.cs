using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.GameOver;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// The teddy the morning puts back in the nursery: a loose body tagged "teddy" that takes the moved
/// name as soon as it leaves its place. <see cref="Equip"/> gives the scene's own teddy the same.
/// </summary>
public static class TeddyTemplate
{
    public static Template Create() => new(startNewDay.TeddyName, root =>
    {
        CinematicFigures.Teddy(root, "Bear", new Vector3(0f, -0.25f, 0f));
        root.AddComponent<BoxCollider>().Size = new Vector3(0.35f, 0.5f, 0.3f);
        Equip(root);
    });

    public static void Equip(GameObject teddy)
    {
        teddy.Tag = teddyInVagga.TeddyTag;
        SceneObjects.Ensure<Rigidbody>(teddy);
        SceneObjects.Ensure<teddyMoved>(teddy);
    }
}
