using FiveDays.Engine;

namespace FiveDays.Game.Tests.Scenes.Wiring;

/// <summary>
/// A real scene as one set of stored settings builds it; a scene whose builder reads settings is
/// checked once per shape it can take. The label is the scene column of the allowed list.
/// </summary>
public sealed record SceneVariant(string Label, string Scene, Action<PrefsStore> Settle)
{
    public static SceneVariant AsStored(string scene) => new(scene, scene, _ => { });

    public override string ToString() => Label;
}
