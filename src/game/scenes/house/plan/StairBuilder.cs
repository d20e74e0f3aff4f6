/*
 * Turns one Stair record into objects under a group named after it, keeping what is seen apart
 * from what is walked on. The steps are only visible, while a tilted ramp collider and two
 * landings carry the floor tag and the NavSurface components. Ramp, banisters and tunnel ceiling
 * share Pitch and Length, so they stay parallel to the slope. Enclosed chooses the material and
 * whether the flight gets a tunnel or rails round its well.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Builds a flight of stairs: the visible steps (no colliders of their own), one smooth ramp
/// collider named "StairColliderC" that bodies and agents walk on, a landing named "Golv" at each
/// end (Vekka's ground ray tells stairs from floors by these names), banisters, rails round the
/// stairwell above, and for the sewer flight its own tunnel.
/// </summary>
public static class StairBuilder
{
    public const string RampName = "StairColliderC";
    public const string LandingName = "Golv";
    /// <summary>
    /// Set on the ramp and both landings. It differs from LandingName only in case, so the two are
    /// not interchangeable.
    /// </summary>
    public const string FloorTag = "golv";
    private const float RampThickness = 0.2f;
    private const float LandingDepth = 1.5f;
    private const float LandingRise = 0.02f;
    private const float LandingThickness = 0.1f;
    private const float TunnelWall = 0.5f;

    /// <summary>
    /// The flight needs TopZ different from BottomZ: Climb is 0 when they are equal, and the
    /// landings and tilt take their direction from it.
    /// </summary>
    public static GameObject Build(HouseBuild house, Stair stair)
    {
        var root = house.Group(stair.Name);
        var material = house.Finishes[stair.Enclosed ? Finish.Concrete : Finish.DarkWood];
        Steps(root, stair, material);
        Ramp(root, stair);
        Landing(root, stair, stair.BottomZ, -stair.Climb, stair.BottomY, material);
        Landing(root, stair, stair.TopZ, stair.Climb, stair.TopY, material);
        var wood = house.Finishes[Finish.DarkWood];
        if (stair.RailWest) Banister(root, stair, stair.West + 0.08f, wood);
        if (stair.RailEast) Banister(root, stair, stair.East - 0.08f, wood);
        if (stair.Enclosed) Tunnel(root, stair, house.Finishes[Finish.Brick]);
        else WellRails(root, stair, wood);
        return root;
    }

    /// <summary>
    /// Degrees about X. A positive turn lowers the +Z end, hence the minus sign: a rise of 3 over a
    /// run of 4 toward +Z gives about −36.9.
    /// </summary>
    private static float Pitch(Stair stair) => -stair.Climb * MathF.Atan2(stair.Rise, stair.Run) * Rotation3.Rad2Deg;

    private static void Steps(GameObject root, Stair stair, Material material)
    {
        var width = stair.East - stair.West;
        var x = (stair.West + stair.East) / 2f;
        var tread = stair.Run / stair.Steps;
        var riser = stair.Rise / stair.Steps;
        for (var i = 0; i < stair.Steps; i++)
        {
            // Each box stands on BottomY and reaches up to its own tread, so no gap shows beneath.
            // With a rise of 3 and 12 steps the tops lie at 0.25, 0.5 and so on, the last exactly
            // at TopY.
            var top = stair.BottomY + (i + 1) * riser;
            var z = stair.BottomZ + stair.Climb * (i + 0.5f) * tread;
            Blocks.Box(root, "Step", new Vector3(x, (stair.BottomY + top) / 2f, z), new Vector3(width, top - stair.BottomY, tread), material, solid: false);
        }
    }

    private static void Ramp(GameObject root, Stair stair)
    {
        var rotation = Rotation3.Euler(Pitch(stair), 0f, 0f);
        var surfaceMid = new Vector3((stair.West + stair.East) / 2f, (stair.BottomY + stair.TopY) / 2f, (stair.BottomZ + stair.TopZ) / 2f);
        var ramp = root.World.CreateObject(RampName, root);
        ramp.Tag = FloorTag;
        // The box is centred on its position, so it is sunk half its thickness along its own
        // tilted normal; its top face then runs from BottomY to TopY.
        ramp.Transform.LocalPosition = surfaceMid - Vector3.Transform(Vector3.UnitY, rotation) * (RampThickness / 2f);
        ramp.Transform.LocalRotation = rotation;
        ramp.AddComponent<BoxCollider>().Size = new Vector3(stair.East - stair.West, RampThickness, Length(stair));
        ramp.AddComponent<NavSurface>();
    }

    private static void Landing(GameObject root, Stair stair, float edgeZ, float outward, float floorY, Material material)
    {
        // The top lies 0.02 above floorY, so a ray from above meets the landing before a floor at
        // that level. Outward points away from the flight: with edgeZ 10 and outward −1 the
        // landing covers Z 8.5 to 10.
        var center = new Vector3((stair.West + stair.East) / 2f, floorY + LandingRise - LandingThickness / 2f, edgeZ + outward * LandingDepth / 2f);
        var landing = Blocks.Box(root, LandingName, center, new Vector3(stair.East - stair.West, LandingThickness, LandingDepth), material);
        landing.Tag = FloorTag;
        landing.AddComponent<NavSurface>();
    }

    private static void Banister(GameObject root, Stair stair, float x, Material wood)
    {
        var holder = root.World.CreateObject("Banister", root);
        holder.Transform.LocalPosition = new Vector3(x, (stair.BottomY + stair.TopY) / 2f, (stair.BottomZ + stair.TopZ) / 2f);
        holder.Transform.LocalRotation = Rotation3.Euler(Pitch(stair), 0f, 0f);
        var half = Length(stair) / 2f;
        // These corners are in the tilted holder's own space, so the railing's length follows the
        // slope.
        Railing.Build(holder, wood, new Vector3(-0.06f, 0f, -half), new Vector3(0.06f, HouseLevels.RailingHeight, half));
    }

    /// <summary>Rails on the upper floor round the open sides and the far end of the stairwell.</summary>
    private static void WellRails(GameObject root, Stair stair, Material wood)
    {
        var south = MathF.Min(stair.BottomZ, stair.TopZ);
        var north = MathF.Max(stair.BottomZ, stair.TopZ);
        var bottom = stair.TopY;
        var top = bottom + HouseLevels.RailingHeight;
        if (stair.RailWest) Railing.Build(root, wood, new Vector3(stair.West - 0.15f, bottom, south), new Vector3(stair.West, top, north));
        if (stair.RailEast) Railing.Build(root, wood, new Vector3(stair.East, bottom, south), new Vector3(stair.East + 0.15f, top, north));
        // The well is closed above the foot of the flight; the edge at TopZ stays open, for that
        // is where one steps off.
        var farEnd = stair.BottomZ;
        var farSide = -stair.Climb;
        // Min and Max keep the corners ordered for either direction: with BottomZ 10 the rail
        // spans 9.85 to 10 when Climb is +1, and 10 to 10.15 when it is −1.
        Railing.Build(root, wood, new Vector3(stair.West, bottom, MathF.Min(farEnd, farEnd + farSide * 0.15f)),
            new Vector3(stair.East, top, MathF.Max(farEnd, farEnd + farSide * 0.15f)));
    }

    /// <summary>Side walls and a sloping ceiling, so the flight runs in its own tunnel under the yard.</summary>
    private static void Tunnel(GameObject root, Stair stair, Material brick)
    {
        var south = MathF.Min(stair.BottomZ, stair.TopZ);
        var north = MathF.Max(stair.BottomZ, stair.TopZ);
        var bottom = stair.BottomY - HouseLevels.SlabThickness;
        var top = stair.TopY + HouseLevels.CeilingHeight;
        // Centred half a wall's thickness outside the flight, the walls leave its full width free.
        foreach (var x in (ReadOnlySpan<float>)[stair.West - TunnelWall / 2f, stair.East + TunnelWall / 2f])
        {
            Blocks.Box(root, "TunnelWall", new Vector3(x, (bottom + top) / 2f, (south + north) / 2f),
                new Vector3(TunnelWall, top - bottom, north - south), brick);
        }
        var rotation = Rotation3.Euler(Pitch(stair), 0f, 0f);
        // Wide enough to cover both walls, and half a metre longer than the slope at each end.
        // CeilingHeight is measured to the middle of this box, so the headroom is less by half its
        // thickness, taken along the slope's tilt.
        var ceiling = Blocks.Box(root, "TunnelCeiling",
            new Vector3((stair.West + stair.East) / 2f, (stair.BottomY + stair.TopY) / 2f + HouseLevels.CeilingHeight, (south + north) / 2f),
            new Vector3(stair.East - stair.West + 2f * TunnelWall, HouseLevels.SlabThickness * 2f, Length(stair) + 1f), brick);
        ceiling.Transform.LocalRotation = rotation;
    }

    /// <summary>
    /// The slope's length, not its run: a rise of 3 over a run of 4 gives 5, and a tilted box only
    /// 4 long would stop short of both ends.
    /// </summary>
    private static float Length(Stair stair) => MathF.Sqrt(stair.Rise * stair.Rise + stair.Run * stair.Run);
}
