/*
 * Checks the click command against a small menu. BuildMenu creates the controls and connects their
 * events to counters and lists in a Menu; each test then runs a script and reads what the handlers
 * recorded. This shows that a click goes through the control's own events and not merely that a
 * value changed.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

public class ConsoleClickTests
{
    /// <summary>
    /// Holds what the handlers heard, plus the two controls whose state the tests may read
    /// directly. The lists keep order and number, so a repeated event would show.
    /// </summary>
    private sealed class Menu
    {
        public int starts;
        public int hiddenStarts;
        public int locks;
        public readonly List<bool> toggles = [];
        public readonly List<int> choices = [];
        public Toggle subtitles = null!;
        public Dropdown difficulty = null!;
    }

    private static (World World, Menu Menu) BuildMenu()
    {
        var world = new World();
        var menu = new Menu();
        var size = new Vector2(200f, 40f);

        // An older panel, hidden, with a button of the same label: only what is shown can be clicked.
        var hidden = UiFactory.Canvas(world, "Hidden Panel").GameObject;
        UiFactory.Button(hidden, "Old Start", "Start", UiAnchor.Center, Vector2.Zero, size).OnClick.Add(() => menu.hiddenStarts++);
        hidden.SetActive(false);

        var canvas = UiFactory.Canvas(world, "Menu").GameObject;
        UiFactory.Button(canvas, "Start", "Start", UiAnchor.Center, Vector2.Zero, size).OnClick.Add(() => menu.starts++);
        // Object name and label differ here, so clicking Continue works only if the label is what
        // gets matched.
        var locked = UiFactory.Button(canvas, "Locked", "Continue", UiAnchor.Center, new Vector2(0f, 50f), size);
        locked.OnClick.Add(() => menu.locks++);
        // The handler is attached all the same, so a click that slipped through would raise locks.
        locked.Interactable = false;
        menu.subtitles = UiFactory.Toggle(canvas, "Subtitles", "Subtitles", UiAnchor.Center, new Vector2(0f, 100f), size);
        menu.subtitles.OnValueChanged.Add(menu.toggles.Add);
        menu.difficulty = UiFactory.Dropdown(canvas, "Difficulty", ["Easy", "Normal", "Hard"], UiAnchor.Center, new Vector2(0f, 150f), size);
        menu.difficulty.OnValueChanged.Add(menu.choices.Add);
        return (world, menu);
    }

    [Fact]
    public void Click_presses_the_shown_button_with_that_label()
    {
        var (world, menu) = BuildMenu();
        // Quotes are optional for a single word, so both lines press the same button.
        var (result, _) = ConsoleFixture.Run(world, "click Start\nclick \"Start\"");
        Assert.Equal(0, result.ExitCode);
        Assert.Equal(2, menu.starts);
        Assert.Equal(0, menu.hiddenStarts);
    }

    [Fact]
    public void Click_flips_a_toggle_by_its_label_and_its_handler_hears_it()
    {
        var (world, menu) = BuildMenu();
        ConsoleFixture.Run(world, "click Subtitles\nclick Subtitles");
        // The toggle starts off: the first click reports true, the second false.
        Assert.Equal([true, false], menu.toggles);
    }

    [Fact]
    public void Click_on_a_list_entry_chooses_it_without_leaving_the_list_open()
    {
        var (world, menu) = BuildMenu();
        // The script never opens the list first; naming an entry is enough. Hard is the third
        // option, index 2, and must be reported once.
        ConsoleFixture.Run(world, "click Hard");
        Assert.Equal(2, menu.difficulty.Value);
        Assert.Equal([2], menu.choices);
        Assert.False(menu.difficulty.IsExpanded);
    }

    [Fact]
    public void Click_on_a_control_that_is_not_interactable_does_nothing_and_says_so()
    {
        var (world, menu) = BuildMenu();
        var (result, output) = ConsoleFixture.Run(world, "click Continue");
        // A disabled control does not fail the script: the exit code stays 0 and only the printed
        // line tells that nothing happened.
        Assert.Equal(0, result.ExitCode);
        Assert.Equal(0, menu.locks);
        Assert.Equal("click Continue: the control is not interactable, nothing happened", output[0]);
    }

    [Fact]
    public void Click_on_a_label_nothing_shows_is_an_error()
    {
        var (world, _) = BuildMenu();
        var (result, output) = ConsoleFixture.Run(world, "click \"Quit Game\"");
        // Unlike a disabled control, a label that is not found ends with exit code 1. The quotes
        // keep the two words together as one argument.
        Assert.Equal(1, result.ExitCode);
        Assert.Equal("ERROR line 1: no shown control is labelled \"Quit Game\"", output[0]);
    }
}
