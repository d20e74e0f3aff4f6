namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// One designer reference of a built scene: which scene, the object's path from its root, the
/// component's type name and the member (with an index for an element of a list). Written the way
/// the allowed list writes it, so a failure can be pasted straight into that file.
/// </summary>
public readonly record struct WiringKey(string Scene, string ObjectPath, string Component, string Member)
{
    public const string Separator = " | ";

    public override string ToString() => string.Join(Separator, Scene, ObjectPath, Component, Member);
}
