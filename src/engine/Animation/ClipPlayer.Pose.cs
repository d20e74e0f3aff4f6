/*
 * Turns the sample times and weights that Play and Advance leave on the states into property
 * writes. ApplyPose empties the shared channels, adds the weighted track values and applies the
 * sums, calling Bind and ChannelFor when a contributing state has no usable bindings. Bindings are
 * indices into _channels, so removing or reordering channels would misdirect states already bound.
 */
namespace FiveDays.Engine;

// The pose: each track bound once to a channel of its target, then every sample blends the
// playing states' values by weight and writes them.
internal sealed partial class ClipPlayer
{
    private void ApplyPose()
    {
        // Channels outlive a sample; one that gets no value keeps weight 0, and Apply then leaves
        // its property alone.
        foreach (var channel in _channels) channel.Clear();
        foreach (var state in _states)
        {
            if (state.SampleWeight <= 0f) continue;
            var tracks = state.Clip.Tracks;
            if (state.Bindings is null || state.Bindings.Length != tracks.Count) Bind(state);
            var bindings = state.Bindings!;
            // Play samples state.Time directly, and its setter accepts any finite value, even
            // outside the clip.
            var time = Math.Clamp(state.SampleTime, 0f, state.Length);
            for (var i = 0; i < bindings.Length; i++)
            {
                if (bindings[i] >= 0) _channels[bindings[i]].Add(tracks[i].Evaluate(time), state.SampleWeight);
            }
        }
        foreach (var channel in _channels) channel.Apply();
    }

    private void Bind(AnimationState state)
    {
        var tracks = state.Clip.Tracks;
        var bindings = new int[tracks.Count];
        for (var i = 0; i < tracks.Count; i++) bindings[i] = ChannelFor(state, tracks[i]);
        state.Bindings = bindings;
    }

    /// <summary>
    /// A result of -1 is stored in the bindings too, so a missing target is warned about once per
    /// binding, not at each sample.
    /// </summary>
    private int ChannelFor(AnimationState state, AnimationTrack track)
    {
        var root = owner.Transform;
        var target = track.Path.Length == 0 ? root : root.Find(track.Path);
        if (target is null)
        {
            owner.World.Log.Warning($"Clip \"{state.Name}\" on \"{owner.Name}\" animates \"{track.Path}\", which it does not have.");
            return -1;
        }
        // Sharing a channel is what blends clips: positions a and b at weights 0.25 and 0.75 give
        // 0.25a + 0.75b.
        for (var i = 0; i < _channels.Count; i++)
        {
            if (_channels[i].Targets(target, track.Property)) return i;
        }
        PoseChannel channel;
        if (track.Property == TrackProperty.MaterialColor)
        {
            var (renderer, getter) = owner.World.Animation.FindMaterialHolder(target.GameObject);
            if (renderer is null)
            {
                owner.World.Log.Warning($"Clip \"{state.Name}\" on \"{owner.Name}\" animates a material colour on \"{target.GameObject.Name}\", which has no material.");
                return -1;
            }
            channel = new PoseChannel(target, track.Property, renderer, getter);
        }
        else
        {
            channel = new PoseChannel(target, track.Property);
        }
        _channels.Add(channel);
        return _channels.Count - 1;
    }
}
