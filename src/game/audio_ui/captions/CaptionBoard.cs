using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Captions;

/// <summary>
/// The captions: each sound of <see cref="CaptionTable"/> that starts within hearing gets a line
/// saying what it is and where it comes from, for <see cref="ShowSeconds"/> (the same sound again
/// renews its line). The newest line is at the bottom; the oldest goes when the lines are full.
/// The side is worked out again every frame, so turning toward a sound turns its arrow. While
/// captions are off the sounds are heard and dropped, so switching them on brings up no old ones.
/// </summary>
public sealed class CaptionBoard : Behaviour
{
    public const float ShowSeconds = 3f;

    /// <summary>Text size of the small, medium and large captions, in reference units.</summary>
    public static readonly float[] FontSizes = [18f, 24f, 32f];

    public List<Text> lines = [];
    public Image? band;

    private readonly HashSet<AudioVoice> _heard = [];
    private readonly List<ShownCaption> _shown = [];

    /// <summary>What the lines say, oldest first.</summary>
    public IEnumerable<string> Shown => _shown.Select(c => c.Line);

    /// <summary>The newest line, or empty when none shows.</summary>
    public string Latest => _shown.Count > 0 ? _shown[^1].Line : "";

    protected override void Update()
    {
        // Indexed loops and no capturing lambdas: this runs every frame and should leave no garbage.
        _heard.RemoveWhere(voice => !voice.IsActive);
        var voices = World.Audio.ActiveVoices;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (_heard.Add(voice) && Audible(voice) && CaptionTable.Find(voice.Clip.Name, voice.Source.GameObject) is { } text)
                Add(text, voice);
        }
        var now = Time.UnscaledTime;
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Until <= now) _shown.RemoveAt(i);
        }
        if (!OwnSettings.CaptionsShown(Prefs, World.Log, World.Audio.DeviceMissing)) _shown.Clear();
        foreach (var caption in _shown)
        {
            caption.Follow();
            caption.Line = Line(caption, World.Audio.ListenerPosition, World.Audio.ListenerRotation);
        }
        Show();
    }

    private void Add(string text, AudioVoice voice)
    {
        _shown.RemoveAll(c => c.Text == text);
        if (_shown.Count == lines.Count && _shown.Count > 0) _shown.RemoveAt(0);
        _shown.Add(new ShownCaption(text, voice, Time.UnscaledTime + ShowSeconds));
    }

    // The line is made again only when its arrow or side changed, not every frame.
    private static string Line(ShownCaption caption, Vector3 listener, Quaternion facing)
    {
        if (caption.Voice.SpatialBlend <= 0f) return caption.Text;
        var (arrow, where) = CaptionDirection.Describe(listener, facing, caption.Position);
        if (ReferenceEquals(where, caption.Where) && ReferenceEquals(arrow, caption.Arrow)) return caption.Line;
        caption.Arrow = arrow;
        caption.Where = where;
        return $"{arrow} {caption.Text} ({where})";
    }

    // A voice still playing is followed; one that ended keeps the place it was heard at.
    private bool Audible(AudioVoice voice) =>
        voice.Volume > 0f && (voice.SpatialBlend <= 0f
            || Vector3.Distance(voice.WorldPosition, World.Audio.ListenerPosition) < voice.MaxDistance);

    private void Show()
    {
        // A game standing still (the pause menu over it) shows no captions through its menus.
        var visible = _shown.Count > 0 && Time.TimeScale > 0f;
        var size = FontSizes[OwnSettings.CaptionSize.ReadWhole(Prefs, World.Log)];
        band?.GameObject.SetActive(visible);
        if (band is not null)
        {
            var opacity = OwnSettings.CaptionBackground.Read(Prefs, World.Log) / 100f;
            band.Color = new Color(0f, 0f, 0f, opacity);
            var rect = band.GameObject.GetComponent<RectTransform>()!;
            rect.SizeDelta = rect.SizeDelta with { Y = size * CaptionBoardBuilder.LineSpacing * _shown.Count + size * 0.6f };
        }
        for (var i = 0; i < lines.Count; i++)
        {
            // The newest caption takes the bottom line.
            var index = _shown.Count - 1 - i;
            var line = lines[i];
            line.GameObject.SetActive(visible && index >= 0);
            if (index < 0) continue;
            line.Content = _shown[index].Line;
            line.FontSize = size;
            var rect = line.GameObject.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = -(size * 0.3f + i * size * CaptionBoardBuilder.LineSpacing) };
            rect.SizeDelta = rect.SizeDelta with { Y = size * CaptionBoardBuilder.LineSpacing };
        }
    }
}
