using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The way out through the front: the main door and everything that keeps it shut. Two planks nailed
/// across it, a chain with a padlock, the empty place for the handle, the electric cable with its
/// red and green lamps, the barred cage in front with its hand-wheel place, the screwed plate of the
/// hard lock and the grille of the extreme lock with its special keyhole.
/// </summary>
public static class MainDoor
{
    /// <summary>The planks are nailed across the frame in front of the padlock and the handle, so a prised-off plank falls clear of both.</summary>
    public const float PlankOffset = 0.24f;

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var opening = house.Plan.Opening("MainDoor");
        var area = house.Group("MainDoorSet");
        var inside = opening.Center.Z + opening.Depth / 2f;
        var door = Openables.Hinged(area, "MainDoor", GameObject.Untagged,
            new Vector3(opening.Center.X - opening.Width / 2f, opening.Center.Y, opening.Center.Z), 0f,
            new Vector3(opening.Width, HouseLevels.DoorHeight, 0.1f), f[Finish.DarkWood], "HouseDoorOpen", "HouseDoorClose", 95f);
        door.Layer = 0;
        var x = opening.Center.X;
        var y = opening.Center.Y;

        LoosePieces.Held(Props.Target(area, "Planka1", "planka", new Vector3(x, y + 1.2f, inside + PlankOffset), new Vector3(2.6f, 0.25f, 0.08f), f[Finish.PaleWood]))
            .Transform.LocalRotation = Rotation3.Euler(0f, 0f, 12f);
        LoosePieces.Held(Props.Target(area, "Planka2", "planka", new Vector3(x, y + 2f, inside + PlankOffset), new Vector3(2.6f, 0.25f, 0.08f), f[Finish.PaleWood]))
            .Transform.LocalRotation = Rotation3.Euler(0f, 0f, -10f);
        var chain = Props.Marker(area, "chainMainDoor", new Vector3(x + 0.6f, y + 1.5f, inside + 0.1f));
        Blocks.Box(chain, "Chain", Vector3.Zero, new Vector3(0.08f, 0.9f, 0.06f), f[Finish.Iron], solid: false, isStatic: false);
        chain.AddComponent<Animation>().AddClip(new AnimationClip("ChainMainDoor", 1f)
            .Position("", Interpolation.Smooth, (0f, chain.Transform.LocalPosition), (1f, chain.Transform.LocalPosition + new Vector3(0f, -1.4f, 0.1f))));
        LoosePieces.Held(Props.Target(area, "Padlock", "padlock", new Vector3(x + 0.6f, y + 1.1f, inside + 0.14f), new Vector3(0.14f, 0.18f, 0.08f), f[Finish.Chrome]));
        Props.Target(area, "DoorHandlePlace", "doorhandleplace", new Vector3(x + 0.75f, y + 1.25f, inside + 0.08f), new Vector3(0.15f, 0.15f, 0.06f), f[Finish.Iron]);
        Props.Marker(area, "doorHandleMainDoor", new Vector3(x + 0.75f, y + 1.25f, inside + 0.12f)).SetActive(false);

        Electricity(area, f, new Vector3(x - 1.6f, y, inside));
        Cage(area, f, opening, inside);

        var hardLock = Props.Marker(area, "extraLockHard", new Vector3(x + 0.75f, y + 1.7f, inside + 0.07f));
        Blocks.Box(hardLock, "Plate", Vector3.Zero, new Vector3(0.4f, 0.4f, 0.03f), f[Finish.Iron], solid: false, isStatic: false);
        foreach (var (sx, sy) in new[] { (-0.15f, -0.15f), (0.15f, -0.15f), (-0.15f, 0.15f), (0.15f, 0.15f) })
        {
            TargetClips.ScrewOut(Props.Target(hardLock, "Screw", "screw", new Vector3(sx, sy, 0.03f), new Vector3(0.05f, 0.05f, 0.04f), f[Finish.Chrome]), Vector3.UnitZ);
        }
        var extreme = Props.Marker(area, "extraLockExtreme", new Vector3(x, y, inside + 0.9f));
        var grille = Props.Marker(extreme, "ExtremeLockGaller", Vector3.Zero);
        Bars(grille, f, opening.Width + 0.6f, HouseLevels.DoorHeight);
        Props.Solid(grille, new Vector3(0f, HouseLevels.DoorHeight / 2f, 0f), new Vector3(opening.Width + 0.6f, HouseLevels.DoorHeight, 0.1f));
        grille.AddComponent<Animation>().AddClip(new AnimationClip("ExtremeGallerOpen", 1.5f)
            .Position("", Interpolation.Smooth, (0f, Vector3.Zero), (1.5f, new Vector3(opening.Width + 0.7f, 0f, 0f))));
        Props.Target(extreme, "SpecialKeyHole", "specialkeyhole", new Vector3(opening.Width / 2f + 0.45f, 1.3f, 0.05f), new Vector3(0.15f, 0.25f, 0.08f), f[Finish.Iron]);
        Props.Marker(extreme, "specialKeyInPlace", new Vector3(opening.Width / 2f + 0.45f, 1.3f, 0.12f)).SetActive(false);
        Props.Marker(extreme, "ExtremeNavStopper", new Vector3(0f, 0f, 0.6f));
        hardLock.SetActive(false);
        extreme.SetActive(false);
    }

    private static void Electricity(GameObject area, Finishes f, Vector3 at)
    {
        // The live current on the door ("electricityHolder") goes when the cable is cut; the lamps and the fuse box stay.
        var holder = Props.Marker(area, "ElectricCable", at);
        Props.Marker(holder, "electricityHolder", new Vector3(0f, 1.2f, 0.06f));
        Props.Target(holder, "Kabel", "kabel", new Vector3(0f, 1.8f, 0.04f), new Vector3(0.05f, 1.6f, 0.05f), f[Finish.Rubber]);
        Props.Marker(holder, "kabelAv", new Vector3(0f, 1.8f, 0.04f)).SetActive(false);
        Blocks.Box(holder, "FuseBox", new Vector3(0f, 2.8f, 0.06f), new Vector3(0.5f, 0.6f, 0.12f), f[Finish.Iron]);
        Blocks.Box(holder, "redLamp", new Vector3(-0.12f, 2.8f, 0.13f), new Vector3(0.08f, 0.08f, 0.03f), f[Finish.Blood], solid: false, isStatic: false);
        Blocks.Box(holder, "greenLamp", new Vector3(0.12f, 2.8f, 0.13f), new Vector3(0.08f, 0.08f, 0.03f), f[Finish.Grass], solid: false, isStatic: false)
            .SetActive(false);
    }

    /// <summary>A barred cage round the inside of the door, opened by the hand wheel.</summary>
    private static void Cage(GameObject area, Finishes f, Opening opening, float inside)
    {
        var cage = Props.Marker(area, "DoorCage", new Vector3(opening.Center.X, opening.Center.Y, inside + 1.6f));
        var closed = Props.Marker(cage, "burDoorClosed", Vector3.Zero);
        Bars(closed, f, opening.Width + 1.2f, HouseLevels.DoorHeight + 0.3f);
        Props.Solid(closed, new Vector3(0f, 1.55f, 0f), new Vector3(opening.Width + 1.2f, 3.1f, 0.1f));
        var open = Props.Marker(cage, "burDoorOpen", new Vector3(opening.Width / 2f + 0.6f, 0f, 0f), -90f);
        Bars(open, f, opening.Width + 1.2f, HouseLevels.DoorHeight + 0.3f);
        open.SetActive(false);
        Props.Target(cage, "HandWheelPlace", "handwheelplace", new Vector3(opening.Width / 2f + 0.9f, 1.3f, 0.1f), new Vector3(0.3f, 0.3f, 0.1f), f[Finish.Iron]);
        var wheel = Props.Target(cage, "handWheelInPlace", "handwheelspinn", new Vector3(opening.Width / 2f + 0.9f, 1.3f, 0.18f), new Vector3(0.5f, 0.5f, 0.05f), f[Finish.Rust]);
        var animation = wheel.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("handWheelSpinn", 1.8f)
            .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.9f, new Vector3(0f, 0f, 180f)), (1.8f, new Vector3(0f, 0f, 359f))));
        animation.AddClip(new AnimationClip("handWheelBlocked", 0.6f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0f, 15f)), (0.6f, Vector3.Zero)));
        wheel.SetActive(false);
        // Side bars close the cage against the walls.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var bars = Props.Marker(cage, "CageSide", new Vector3(side * (opening.Width / 2f + 0.6f), 0f, -0.8f), 90f);
            Bars(bars, f, 1.6f, HouseLevels.DoorHeight + 0.3f);
            Props.Solid(bars, new Vector3(0f, 1.55f, 0f), new Vector3(1.6f, 3.1f, 0.1f));
        }
    }

    /// <summary>A row of vertical iron bars <paramref name="width"/> wide standing on its object's origin.</summary>
    public static void Bars(GameObject holder, Finishes f, float width, float height)
    {
        // One mesh for the lot: a cage is dozens of bars, and each its own draw made the views that
        // see one cost several times those that do not.
        var set = new BoxSet();
        var count = (int)(width / 0.2f);
        for (var i = 0; i <= count; i++) set.Add(new Vector3(-width / 2f + width * i / count, height / 2f, 0f), new Vector3(0.04f, height, 0.04f));
        set.Add(new Vector3(0f, height - 0.05f, 0f), new Vector3(width, 0.06f, 0.06f));
        set.Add(new Vector3(0f, 0.1f, 0f), new Vector3(width, 0.06f, 0.06f));
        set.Build(holder, "Bars", f[Finish.Iron]);
    }
}
