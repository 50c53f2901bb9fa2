namespace Padlocks.Engine;

public sealed partial class AnimationClip
{
    /// <summary>
    /// Collects keys by object path and property; keys of one track may come in any order. Between two
    /// keys the value moves by the later key's ease; an active flag switches at its key.
    /// </summary>
    public sealed class Builder
    {
        private readonly string _name;
        private readonly List<(string Path, AnimatedProperty Property, AnimationKey Key)> _keys = [];
        private float _duration;
        private bool _loop;

        public Builder(string name)
        {
            ArgumentNullException.ThrowIfNull(name);
            _name = name;
        }

        public Builder LocalPosition(string path, float time, Vector3 value, Ease ease = Ease.Linear) =>
            Key(path, AnimatedProperty.LocalPosition, time, value, ease);

        /// <summary>A local rotation as Euler angles in degrees; keys are blended angle by angle, so
        /// (0, 0, 0) to (0, 0, 360) is one whole turn.</summary>
        public Builder LocalEuler(string path, float time, Vector3 degrees, Ease ease = Ease.Linear) =>
            Key(path, AnimatedProperty.LocalEuler, time, degrees, ease);

        public Builder LocalScale(string path, float time, Vector3 value, Ease ease = Ease.Linear) =>
            Key(path, AnimatedProperty.LocalScale, time, value, ease);

        public Builder Active(string path, float time, bool active) =>
            Key(path, AnimatedProperty.Active, time, active ? Vector3.One : Vector3.Zero, Ease.Linear);

        /// <summary>Makes the clip last longer than its last key.</summary>
        public Builder Duration(float seconds)
        {
            CheckTime(seconds, nameof(seconds));
            _duration = seconds;
            return this;
        }

        public Builder Loop(bool loop = true)
        {
            _loop = loop;
            return this;
        }

        public AnimationClip Build()
        {
            var tracks = _keys
                .GroupBy(entry => (entry.Path, entry.Property))
                .Select(group => new AnimationTrack(group.Key.Path, group.Key.Property,
                    group.Select(entry => entry.Key).OrderBy(key => key.Time).ToArray()))
                .ToArray();
            float duration = tracks.Aggregate(_duration, (longest, track) => MathF.Max(longest, track.EndTime));
            return new AnimationClip(_name, duration, _loop, tracks);
        }

        private Builder Key(string path, AnimatedProperty property, float time, Vector3 value, Ease ease)
        {
            ArgumentNullException.ThrowIfNull(path);
            CheckTime(time, nameof(time));
            _keys.Add((path, property, new AnimationKey(time, value, ease)));
            return this;
        }

        private static void CheckTime(float seconds, string name)
        {
            if (!(seconds >= 0f) || float.IsInfinity(seconds))
            {
                throw new ArgumentOutOfRangeException(name, seconds, "Clip times are finite seconds from zero on.");
            }
        }
    }
}
