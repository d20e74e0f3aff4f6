using System.Numerics;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// The points along a path's corners, one at least every <paramref name="step"/> metres, for
/// checking where the path goes between its corners. A struct to walk with foreach, allocating nothing.
/// </summary>
public readonly struct PathSteps(IReadOnlyList<Vector3> corners, float step)
{
    public Enumerator GetEnumerator() => new(corners, step);

    public struct Enumerator(IReadOnlyList<Vector3> corners, float step)
    {
        private int _segment;
        private int _at = -1;
        private int _steps;

        public Vector3 Current { get; private set; }

        public bool MoveNext()
        {
            while (true)
            {
                if (_at >= 0 && _at < _steps)
                {
                    _at++;
                    Current = Vector3.Lerp(corners[_segment - 1], corners[_segment], _at / (float)_steps);
                    return true;
                }
                if (++_segment >= corners.Count) return false;
                _steps = Math.Max(1, (int)(Vector3.Distance(corners[_segment - 1], corners[_segment]) / step));
                _at = 0;
                Current = corners[_segment - 1];
                return true;
            }
        }
    }
}
