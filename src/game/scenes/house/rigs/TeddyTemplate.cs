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
        // Its own volume, a little larger than the bear: the player walks through it, and the
        // catch floor below the house sends it back.
        var sensor = teddy.World.CreateObject("FallSensor", teddy);
        sensor.Layer = LayerMask.IgnoreCastsLayer;
        var volume = sensor.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.45f, 0.6f, 0.4f);
        sensor.AddComponent<teddyFalls>().ParentObject = teddy;
    }
}
