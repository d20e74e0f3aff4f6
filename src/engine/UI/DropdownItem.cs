namespace FiveDays.Engine;

/// <summary>One entry of an open drop-down list; a click picks it.</summary>
internal sealed class DropdownItem : Selectable
{
    public Dropdown? Owner { get; set; }

    public int Index { get; set; }

    protected override void Clicked() => Owner?.Choose(Index);
}
