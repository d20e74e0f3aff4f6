/*
 * Turns lifecycle callbacks into "label.event" strings, so a test can check their order by
 * comparing lists. Giving several probes one list and different labels yields a single interleaved
 * order.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Core;

/// <summary>A behaviour that writes every lifecycle call it gets into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Replacing the list moves nothing over: entries written before the assignment stay in the old
    /// one.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "p";

    protected internal override void Awake() => Journal.Add($"{Label}.awake");
    protected internal override void OnEnable() => Journal.Add($"{Label}.enable");
    protected internal override void Start() => Journal.Add($"{Label}.start");
    protected internal override void FixedUpdate() => Journal.Add($"{Label}.step");
    protected internal override void Update() => Journal.Add($"{Label}.frame");
    protected internal override void LateUpdate() => Journal.Add($"{Label}.late");
    protected internal override void OnDisable() => Journal.Add($"{Label}.disable");
    protected internal override void OnDestroy() => Journal.Add($"{Label}.destroy");
}
