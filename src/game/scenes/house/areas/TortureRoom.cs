/*
 * Furnishes the torture room and attaches the clips and trigger volumes its traps need. Build
 * takes positions from the room's walls and corners, so the set follows the plan, and passes spots
 * to IronLady and Guillotine, which each make a root turned 180 degrees to face south and place
 * their parts in that root's frame. No clip is played here and no field holds state; other code
 * works the traps through object, tag and clip names, so renaming one breaks that link.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The brick torture room in the south-east: the iron lady whose two spiked doors ("doorH", "doorV")
/// snap shut, the lever that works it, the rusty tub, and the guillotine with its melon and the key
/// hidden inside. The garage lies behind its east door.
/// </summary>
public static class TortureRoom
{
    /// <summary>
    /// Shared name of the blade's clip, so that whoever plays it need not repeat the text.
    /// </summary>
    public const string BladeFall = "GiljotinFall";

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('r');
        var area = house.Group("TortureRoom");

        IronLady(area, room.FromNorthWest(3f, 0.8f), f);
        var lever = Props.Target(area, HouseNames.TortureLever, "tortyrspak", room.FromNorthWest(5.2f, 0.15f, 1.5f), new Vector3(0.12f, 0.7f, 0.12f), f[Finish.Rust]);
        lever.AddComponent<Animation>().AddClip(new AnimationClip("Spak", 0.5f)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(-30f, 0f, 0f)), (0.5f, new Vector3(30f, 0f, 0f))));
        // A child of the lever, so it tilts along when the "Spak" clip swings the lever from -30
        // to 30 degrees.
        Props.Volume(lever, HouseNames.TortureLeverCollider, Vector3.Zero, new Vector3(0.3f, 0.8f, 0.3f));
        Props.Marker(area, "noiceDP", room.FromNorthWest(4f, 2f));

        var tub = Fixtures.Bathtub(area, "tortyrtubSet", room.FromSouthWest(2f, 2.5f), 0f, f);
        // Has to follow the tub's construction, since it overwrites the material on the parts that
        // exist by then.
        foreach (var renderer in tub.GetComponentsInChildren<MeshRenderer>()) renderer.Material = f[Finish.Rust];
        Guillotine(area, room.FromNorthEast(2.5f, 1.2f), f);
        Fixtures.Workbench(area, "TortureBench", room.FromSouthEast(2f, 0.6f), 180f, 2.4f, f);
        Props.Marker(area, HouseNames.GameOverScene1, room.Center + new Vector3(0f, 0f, 0f)).SetActive(false);
        Lamps.Bare(area, "TortureBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 8f, 0.7f);
    }

    private static void IronLady(GameObject area, Vector3 at, Finishes f)
    {
        var lady = Shapes.Root(area, HouseNames.IronLady, at, 180f);
        Blocks.Box(lady, "Shell", new Vector3(0f, 1.3f, -0.2f), new Vector3(1.1f, 2.6f, 0.4f), f[Finish.Iron]);
        Blocks.Cylinder(lady, "Head", new Vector3(0f, 2.8f, -0.1f), new Vector3(0.6f, 0.5f, 0.6f), f[Finish.Iron]);
        foreach (var (door, side, open, close) in new[] { (HouseNames.IronLadyRightDoor, 1f, "HDopen", "HDclose"), (HouseNames.IronLadyLeftDoor, -1f, "VDopen", "VDclose") })
        {
            // Each door swings on its own clips, so both can snap shut at once.
            var hinge = Props.Marker(lady, door, new Vector3(side * 0.55f, 0.05f, 0f));
            Blocks.Box(hinge, "Leaf", new Vector3(-side * 0.275f, 1.25f, 0.02f), new Vector3(0.55f, 2.5f, 0.06f), f[Finish.Rust], solid: false, isStatic: false);
            // The spikes reach whoever stands in the lady's open front; they are live only while a door shuts.
            Props.Volume(lady, side > 0 ? "doorH" : "doorV", new Vector3(side * 0.275f, 1.3f, 0.45f), new Vector3(0.55f, 2.3f, 0.8f)).SetActive(false);
            // The sign makes both leaves swing forward, away from the shell: +100 for side 1 and
            // -100 for side -1, each a little past square.
            var openYaw = new Vector3(0f, side * 100f, 0f);
            var animation = hinge.AddComponent<Animation>();
            animation.AddClip(new AnimationClip(open, 0.8f).Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.8f, openYaw)));
            // Starts from the open pose, so played on a shut door it would first jump open. At 0.3
            // seconds and linear, it is much quicker than the opening.
            animation.AddClip(new AnimationClip(close, 0.3f).Rotation("", Interpolation.Linear, (0f, openYaw), (0.3f, Vector3.Zero)));
        }
    }

    private static void Guillotine(GameObject area, Vector3 at, Finishes f)
    {
        var guillotine = Shapes.Root(area, "Guillotine", at, 180f);
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            Blocks.Box(guillotine, "Post", new Vector3(x, 1.6f, 0f), new Vector3(0.15f, 3.2f, 0.15f), f[Finish.DarkWood]);
        }
        Blocks.Box(guillotine, "Block", new Vector3(0f, 0.5f, 0.2f), new Vector3(1f, 1f, 0.8f), f[Finish.DarkWood]);
        // At 0.75 the blade is as wide as the gap between the posts, whose inner faces are at x
        // -0.375 and 0.375.
        var blade = Props.Target(guillotine, "GiljotinBlade", "giljotinklinga", new Vector3(0f, 2.7f, 0.2f), new Vector3(0.75f, 0.4f, 0.05f), f[Finish.Chrome]);
        // The blade drops onto the block in a blink and is wound up again slowly.
        var fall = new AnimationClip(BladeFall, 1.6f)
            .Position("", Interpolation.Linear, (0f, new Vector3(0f, 2.7f, 0.2f)), (0.15f, new Vector3(0f, 1.2f, 0.2f)), (0.6f, new Vector3(0f, 1.2f, 0.2f)),
                (1.6f, new Vector3(0f, 2.7f, 0.2f)));
        var drop = blade.AddComponent<Animation>();
        drop.AddClip(fall);
        drop.DefaultClip = fall;
        // Keeps the blade up until something plays the clip, although a default clip is set.
        drop.PlayAutomatically = false;
        Props.Volume(guillotine, "giljotinTrigger", new Vector3(0f, 1.15f, 0.2f), new Vector3(0.5f, 0.3f, 0.5f));
        Props.Target(guillotine, "spak", "giljotinspak", new Vector3(0.7f, 1.2f, 0.1f), new Vector3(0.08f, 0.6f, 0.08f), f[Finish.Rust]);
        // Shares its centre with the trigger volume above, and without a collider it does not stop
        // the blade or the player.
        Blocks.Cylinder(guillotine, "melon", new Vector3(0f, 1.15f, 0.2f), new Vector3(0.35f, 0.3f, 0.35f), f[Finish.Grass], solid: false, isStatic: false);
        // This marker and the key's wait, switched off, where the whole melon lies, ready to be
        // shown once it is split.
        Props.Marker(guillotine, "deladMelon", new Vector3(0f, 1.05f, 0.2f)).SetActive(false);
        Props.Marker(guillotine, "keyShow", new Vector3(0f, 1.1f, 0.2f)).SetActive(false);
    }
}
