namespace FiveDays.Engine;

// click "TEXT": the interface control a player would click to get that label.
internal sealed partial class CommandExecutor
{
    /// <summary>
    /// Clicks the control labelled <paramref name="label"/>: an entry of a drop-down list is chosen
    /// (open or not, as a pick from its list would), otherwise the control nearest above a shown
    /// text with that content is clicked as the user clicks it. Among several, the oldest wins.
    /// </summary>
    private CommandOutcome Click(ConsoleToken label)
    {
        var text = label.Text;
        var control = ActiveComponents<Dropdown>().FirstOrDefault(d => d.Options.Contains(text)) is { } dropdown
            ? ChooseEntry(dropdown, text)
            : ClickLabelled(text);
        // A click on a greyed-out control does nothing, as for a player; the script may mean that.
        if (!control.Interactable) output($"click {label.Raw}: the control is not interactable, nothing happened");
        return CommandOutcome.Done;
    }

    private Selectable ChooseEntry(Dropdown dropdown, string text)
    {
        InvokeGameCode($"click \"{text}\"", () => dropdown.Choose(dropdown.Options.ToList().IndexOf(text)));
        return dropdown;
    }

    private Selectable ClickLabelled(string text)
    {
        var control = ActiveComponents<Text>()
            .Where(t => t.IsActiveAndEnabled && t.Content == text)
            .Select(t => t.GameObject.GetComponentInParent<Selectable>())
            .FirstOrDefault(s => s is { IsActiveAndEnabled: true })
            ?? throw new ConsoleCommandException($"no shown control is labelled \"{text}\"");
        InvokeGameCode($"click \"{text}\"", control.Click);
        return control;
    }

    private IEnumerable<T> ActiveComponents<T>() where T : Component =>
        world.Objects.Where(o => o.ActiveInHierarchy && !o.IsDestroyed).SelectMany(o => o.GetComponents<T>());
}
