using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.House;

public class MovedFurnitureCastTests
{
    /// <summary>In one frame callback, as a day reset does: a cast, the table put back, a cast where it now stands.</summary>
    private sealed class PutBackAndLook : Behaviour
    {
        public Transform? Table;
        public Vector3 To;
        public bool HitBefore, HitAfter;

        protected override void Update()
        {
            if (Table is null) return;
            HitBefore = HitsTable(Table);
            Table.Position = To;
            HitAfter = HitsTable(Table);
            Table = null;
        }

        // Straight down onto where the table is going, stopping short of the floor.
        private bool HitsTable(Transform table) =>
            World.Physics.Raycast(To + new Vector3(0f, 2f, 0f), -Vector3.UnitY, out var hit, 1.9f) && hit.Collider.Transform.IsChildOf(table);
    }

    [Fact]
    public void A_table_put_back_by_code_after_standing_still_is_hit_at_its_new_place_in_the_same_frame()
    {
        var world = LoadedHouse.Load();
        for (var i = 0; i < 100; i++) world.Tick(0.02f);
        var table = world.Find("LitetBordPianoRoom")!;
        var look = world.CreateObject("Look").AddComponent<PutBackAndLook>();
        look.Table = table.Transform;
        look.To = table.Transform.Position + new Vector3(-2.2f, 0f, -2.2f);
        world.Tick(0.02f);

        Assert.False(look.HitBefore);
        Assert.True(look.HitAfter);
    }
}
