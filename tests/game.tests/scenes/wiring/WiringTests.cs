/*
 * Compares the built scenes with the allowed list in both directions: a gap that no entry allows
 * fails, and so does an entry that no longer matches a gap. The RealScenes fixture builds the
 * scenes and loads the list once, and the tests only read from it, so they need no order among
 * themselves. Each test gathers its offending lines before asserting, so one failure shows the
 * whole group.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// The real scenes as built: no designer reference is left empty, every game interface has an
/// implementer and every component type is placed somewhere, except what the allowed list names
/// with its reason; and the list holds nothing that has since been filled, placed or removed.
/// Failures print lines in the list's own format, ready to paste.
/// </summary>
public class WiringTests(RealScenes scenes) : IClassFixture<RealScenes>
{
    private const string ListFile = "tests/game.tests/scenes/wiring/" + WiringAllowList.FileName;

    /// <summary>
    /// Uses labels, not scene names, because Wiring is keyed by label and EndScene appears in two
    /// variants that each need their own case.
    /// </summary>
    public static TheoryData<string> SceneNames => [.. RealScenes.Variants.Select(v => v.Label)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_empty_designer_reference_is_on_the_allowed_list(string scene)
    {
        // The entry goes first into Covers, since only the entry's columns may hold *. The
        // trailing separator leaves an empty reason column, so a line pasted back without a reason
        // is rejected by Parse.
        var unlisted = scenes.Wiring[scene].Empty
            .Where(reference => !scenes.AllowList.References.Keys.Any(entry => WiringAllowList.Covers(entry, reference)))
            .Select(reference => $"{reference}{WiringKey.Separator}")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(unlisted.Count == 0, Failure(
            $"{unlisted.Count} designer reference(s) of \"{scene}\" hold nothing; fill them, or add them to {ListFile} with who fills them:",
            unlisted));
    }

    [Fact]
    public void Every_allowed_reference_is_still_empty()
    {
        var stale = new List<string>();
        foreach (var (entry, reason) in scenes.AllowList.References)
        {
            // An entry with * as its scene is checked against all the variants, and one matching
            // empty slot in any of them is enough to keep it.
            var inScenes = scenes.Wiring.Values.Where(w => entry.Scene == WiringAllowList.AnyName || w.Scene == entry.Scene).ToList();
            if (inScenes.Any(w => w.Empty.Any(reference => WiringAllowList.Covers(entry, reference)))) continue;
            // Slots holds filled and empty references alike, so a match here means the slot exists
            // and has been filled; no match means the object, component or member is gone.
            var exists = inScenes.Any(w => w.Slots.Any(reference => WiringAllowList.Covers(entry, reference)));
            stale.Add($"{entry}{WiringKey.Separator}{reason}    <- {(exists ? "filled now" : "names nothing that exists")}");
        }
        Assert.True(stale.Count == 0, Failure($"{stale.Count} line(s) of {ListFile} allow nothing any more; delete them:", stale));
    }

    [Fact]
    public void Every_game_interface_has_an_implementer_or_is_allowed()
    {
        var placed = PlacedTypes();
        var interfaces = typeof(GameScenes).Assembly.GetTypes().Where(t => t.IsInterface).ToList();
        // A type counts as an implementer only if it is placed in a scene or on a template copy; a
        // class that merely exists in the assembly does not.
        var missing = interfaces
            .Where(i => !placed.Any(i.IsAssignableFrom) && !scenes.AllowList.Interfaces.ContainsKey(i.Name))
            .Select(i => $"{WiringAllowList.InterfaceKind}{WiringKey.Separator}{i.Name}{WiringKey.Separator}");
        // An entry is stale in two cases: no interface bears that name any more, or a placed type
        // now implements it.
        var stale = scenes.AllowList.Interfaces.Keys
            .Where(name => interfaces.Find(i => i.Name == name) is not { } i || placed.Any(i.IsAssignableFrom))
            .Select(name => $"{WiringAllowList.InterfaceKind}{WiringKey.Separator}{name}    <- implemented now, or gone");
        AssertNone(missing, stale, "game interface(s) have no implementer in any real scene");
    }

    [Fact]
    public void Every_component_type_is_placed_in_a_real_scene_or_allowed()
    {
        var placed = PlacedTypes();
        // Abstract types are left out because they cannot be placed, and IsSubclassOf leaves out
        // Component itself.
        var components = typeof(GameScenes).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract)
            .ToList();
        var missing = components
            .Where(t => !placed.Contains(t) && !scenes.AllowList.Components.ContainsKey(t.Name))
            .Select(t => $"{WiringAllowList.ComponentKind}{WiringKey.Separator}{t.Name}{WiringKey.Separator}");
        var stale = scenes.AllowList.Components.Keys
            .Where(name => components.Find(t => t.Name == name) is not { } t || placed.Contains(t))
            .Select(name => $"{WiringAllowList.ComponentKind}{WiringKey.Separator}{name}    <- placed now, or gone");
        AssertNone(missing, stale, "component type(s) are placed in no real scene");
    }

    [Fact]
    public void Every_line_of_the_allowed_list_has_its_columns_and_a_reason()
    {
        // Parse also puts a repeated entry in Malformed, because its TryAdd fails the second time,
        // hence the "or twice" in the message.
        Assert.True(scenes.AllowList.Malformed.Count == 0, Failure(
            $"{ListFile} has lines without the columns of their kind, without a reason, or twice:",
            scenes.AllowList.Malformed));
    }

    /// <summary>
    /// Types found only on template copies are included, so a component that a scene creates later
    /// from a template it holds counts as placed.
    /// </summary>
    private HashSet<Type> PlacedTypes() =>
        [.. scenes.Wiring.Values.SelectMany(w => w.ComponentTypes.Concat(w.TemplateComponentTypes))];

    private static void AssertNone(IEnumerable<string> missing, IEnumerable<string> stale, string what)
    {
        // Ordinal sorting keeps the output the same from run to run. Missing lines are asserted
        // first, so stale ones are reported only once nothing is missing.
        var missingLines = missing.Order(StringComparer.Ordinal).ToList();
        var staleLines = stale.Order(StringComparer.Ordinal).ToList();
        Assert.True(missingLines.Count == 0, Failure(
            $"{missingLines.Count} {what}; place one, or add them to {ListFile} with the reason:", missingLines));
        Assert.True(staleLines.Count == 0, Failure(
            $"{staleLines.Count} line(s) of {ListFile} allow nothing any more; delete them:", staleLines));
    }

    private static string Failure(string heading, IEnumerable<string> lines) =>
        heading + Environment.NewLine + string.Join(Environment.NewLine, lines);
}
