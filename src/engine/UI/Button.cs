namespace FiveDays.Engine;

/// <summary>A push button: a press and release over it runs <see cref="OnClick"/>.</summary>
public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    protected override void Clicked() => OnClick.Invoke();
}
