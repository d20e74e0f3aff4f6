/*
 * Checks which members DesignerReferences reads as slots and which values it counts as missing,
 * using WiringProbe as the sample component. Each test starts from a fresh world with one probe
 * and compares member names in the order they are yielded, fields before properties.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Tests.Scenes.Wiring;

public class DesignerReferencesTests
{
    private static (World World, WiringProbe Probe) Probe()
    {
        var world = new World();
        var probe = world.CreateObject("probe").AddComponent<WiringProbe>();
        return (world, probe);
    }

    private static List<string> EmptyMembers(WiringProbe probe) =>
        [.. DesignerReferences.Of(probe).Where(slot => DesignerReferences.IsMissing(slot.Value)).Select(slot => slot.Member)];

    [Fact]
    public void An_unwired_component_lists_every_designer_slot_and_nothing_else()
    {
        var (_, probe) = Probe();

        // The empty holders list gives the single name holders[], while the two-element array
        // gives one name per null element. The string, the number and the get-only Computed give
        // none.
        Assert.Equal(["target", "point", "clip", "crouch", "holders[]", "pair[0]", "pair[1]", "Skin"], EmptyMembers(probe));
    }

    [Fact]
    public void Filled_slots_drop_out_and_destroyed_objects_and_their_transforms_count_as_empty()
    {
        var (world, probe) = Probe();
        var gone = world.CreateObject("gone");
        var kept = world.CreateObject("kept");
        probe.target = gone;
        probe.point = gone.Transform;
        probe.clip = SoundCatalog.Create("buttonClick");
        probe.holders = [kept, gone];
        probe.pair = [kept, null];
        probe.Skin = new Material(Shader.Standard);
        world.Destroy(gone);
        world.Tick(1f / 60f);

        // The object kept fills index 0 of both lists; index 1 is missing in holders because it is
        // destroyed and in pair because it is null.
        Assert.Equal(["target", "point", "crouch", "holders[1]", "pair[1]"], EmptyMembers(probe));
    }
}
