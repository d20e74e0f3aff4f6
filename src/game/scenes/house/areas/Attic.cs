using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The attic: the barred hatch at the top of the ladder ("BurDoorVind", opened by shooting the button
/// below it), the wind's sound holder, the attic door to the box room barred by three planks with the
/// volume that stops Vekka there, the chained box in the box room, and the rotten boards that give
/// way under the player.
/// </summary>
public static class Attic
{
    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var attic = house.Plan.Attic;
        var room = attic.Room('v');
        var boxRoom = attic.Room('x');
        var area = house.Group("AtticSet");
        Props.SoundHolder(area, "vindSound", room.Center + new Vector3(0f, 2f, 0f));

        var well = house.Plan.AtticLadder.Well;
        var hatch = Props.Marker(area, "BurDoorVindHinge", new Vector3((well.West + well.East) / 2f, attic.FloorY + 0.03f, well.North), 180f);
        var grille = Props.Marker(hatch, "BurDoorVind", Vector3.Zero);
        grille.Layer = Props.ItemLayer;
        var bars = Props.Marker(grille, "Bars", Vector3.Zero);
        bars.Transform.LocalRotation = Rotation3.Euler(90f, 0f, 0f);
        MainDoor.Bars(bars, f, well.East - well.West + 0.2f, well.North - well.South);
        Props.Solid(grille, new Vector3(0f, 0f, (well.North - well.South) / 2f), new Vector3(well.East - well.West + 0.2f, 0.08f, well.North - well.South));
        grille.AddComponent<Animation>().AddClip(new AnimationClip("GallerVindOpen", 1.2f)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (1.2f, new Vector3(-100f, 0f, 0f))));
        Props.Target(area, "ShootButtonVind", "shootbutton", new Vector3(well.East + 0.4f, attic.FloorY - 0.45f, (well.South + well.North) / 2f),
            new Vector3(0.25f, 0.1f, 0.25f), f[Finish.Blood]);

        var door = house.Plan.Opening("AtticDoor");
        InnerDoors.Hang(area, door, "AtticDoor", "innerdoorClosed", f);
        var planksAt = door.Center + new Vector3(0f, 0f, door.Depth / 2f + 0.1f);
        foreach (var (name, height, roll) in new[] { ("PlankaVind", 0.8f, 8f), ("PlankaVind2", 1.5f, -6f), ("PlankaVind3", 2.2f, 4f) })
        {
            var plank = LoosePieces.Held(Props.Target(area, name, "planka", planksAt + new Vector3(0f, height, 0f), new Vector3(door.Width + 0.8f, 0.22f, 0.06f), f[Finish.PaleWood]));
            plank.Transform.LocalRotation = Rotation3.Euler(0f, 0f, roll);
        }
        Props.Volume(area, "stopVekka", planksAt + new Vector3(0f, 1.2f, 1f), new Vector3(door.Width + 1f, 2.4f, 1.5f));

        // The box hangs from its two chains: a held body that falls once both are cut.
        var box = Props.Marker(area, "boxLockVind", boxRoom.FromSouthWest(4f, 3f, 1.6f));
        Blocks.Box(box, "Box", Vector3.Zero, new Vector3(1f, 0.8f, 0.8f), f[Finish.DarkWood], isStatic: false);
        Props.Solid(box, Vector3.Zero, new Vector3(1f, 0.8f, 0.8f));
        LoosePieces.Held(box);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            TargetClips.CutChain(Props.Target(box, "Chain", "chain", new Vector3(side * 0.4f, 0.8f, 0f), new Vector3(0.06f, 0.8f, 0.06f), f[Finish.Iron]));
        }
        Props.Marker(area, "PushboxLockVind", boxRoom.FromSouthWest(4f, 3f, 0.4f)).SetActive(false);
        Props.Marker(area, "NOS", boxRoom.FromSouthWest(4f, 3f, 0.1f)).SetActive(false);

        var hole = house.Plan.RottenBoards;
        var rotten = new Vector3((hole.West + hole.East) / 2f, attic.FloorY, (hole.South + hole.North) / 2f);
        Props.Volume(area, "triggerFallFloor", rotten + new Vector3(0f, 1.2f, 0f), new Vector3(2.5f, 2.4f, 2.5f));
        for (var i = 0; i < 4; i++)
        {
            // Each board spans the hole and rests on nothing: held still until the trap lets it go.
            var board = Blocks.Box(area, $"bit{i + 1}", rotten + new Vector3(-0.9f + 0.6f * i, -0.02f, 0f), new Vector3(0.55f, 0.04f, 2.2f), f[Finish.FloorBoards], isStatic: false);
            board.AddComponent<Rigidbody>().IsKinematic = true;
        }

        foreach (var (name, at) in new[] { ("AtticBulb", room.Center), ("BoxRoomBulb", boxRoom.Center) })
        {
            Lamps.Bare(area, name, at with { Y = attic.FloorY + HouseLevels.AtticHeight }, f, 8f, 0.45f);
        }
        foreach (var x in (ReadOnlySpan<float>)[6f, 10f, 14f, 18f, 22f])
        {
            Blocks.Box(area, "Beam", new Vector3(x, attic.FloorY + HouseLevels.AtticHeight - 0.2f, (boxRoom.South + room.North) / 2f),
                new Vector3(0.25f, 0.3f, room.North - boxRoom.South), f[Finish.DarkWood], solid: false);
        }
    }
}
