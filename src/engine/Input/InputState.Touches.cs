using System.Numerics;

namespace FiveDays.Engine;

// Touches: fingers fed by the host, plus the left mouse button as one more finger.
public sealed partial class InputState
{
    private readonly SortedDictionary<int, FedTouch> _fedTouches = [];
    private readonly Dictionary<int, Vector2> _liveTouches = [];
    private readonly List<int> _finished = [];
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _noTouches = [];
    private Vector2 _mouseTouchPosition;

    /// <summary>
    /// Every touch of this frame, fed fingers by id and then the mouse. A touch that began and
    /// ended between two frames shows as began in one frame and ended in the next.
    /// </summary>
    public ListView<Touch> Touches => new(Suppressed ? _noTouches : _touches);

    /// <summary>Whether a finger has touched the screen since the game started (the mouse does not count).</summary>
    public bool TouchScreenUsed { get; private set; }

    /// <summary>Puts a finger down or moves it (screen pixels, origin top left).</summary>
    public void SetTouch(int fingerId, Vector2 position)
    {
        if (fingerId == Touch.MouseId) throw new ArgumentOutOfRangeException(nameof(fingerId), fingerId, "That id is the mouse's.");
        _fedTouches[fingerId] = new FedTouch(position, true);
        TouchScreenUsed = true;
    }

    /// <summary>Lifts a finger; its touch ends in the next frame.</summary>
    public void ReleaseTouch(int fingerId)
    {
        if (_fedTouches.TryGetValue(fingerId, out var touch)) _fedTouches[fingerId] = touch with { Down = false };
    }

    private void SnapshotTouches()
    {
        _touches.Clear();
        _finished.Clear();
        // Walking a sorted dictionary allocates; without fingers (the desktop) skip it.
        if (_fedTouches.Count == 0)
        {
            SnapshotMouseTouch();
            return;
        }
        foreach (var (id, fed) in _fedTouches)
        {
            if (!_liveTouches.TryGetValue(id, out var last))
            {
                _touches.Add(new Touch(id, fed.Position, Vector2.Zero, TouchPhase.Began));
                _liveTouches[id] = fed.Position;
            }
            else if (fed.Down)
            {
                var phase = fed.Position == last ? TouchPhase.Stationary : TouchPhase.Moved;
                _touches.Add(new Touch(id, fed.Position, fed.Position - last, phase));
                _liveTouches[id] = fed.Position;
            }
            else
            {
                _touches.Add(new Touch(id, fed.Position, fed.Position - last, TouchPhase.Ended));
                _finished.Add(id);
            }
        }
        foreach (var id in _finished)
        {
            _fedTouches.Remove(id);
            _liveTouches.Remove(id);
        }
        SnapshotMouseTouch();
    }

    private void SnapshotMouseTouch()
    {
        var left = (int)MouseButton.Left;
        var delta = PointerPosition - _mouseTouchPosition;
        if (_mouse.Down(left)) _touches.Add(new Touch(Touch.MouseId, PointerPosition, Vector2.Zero, TouchPhase.Began));
        else if (_mouse.Held(left)) _touches.Add(new Touch(Touch.MouseId, PointerPosition, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
        else if (_mouse.Up(left)) _touches.Add(new Touch(Touch.MouseId, PointerPosition, delta, TouchPhase.Ended));
        _mouseTouchPosition = PointerPosition;
    }

    private readonly record struct FedTouch(Vector2 Position, bool Down);
}
