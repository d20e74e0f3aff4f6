using System.Collections;
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>A behaviour with a public field of every kind the console reads and writes.</summary>
public sealed class Gadget : Behaviour
{
    public enum Mood { Calm, Scared }

    public bool armed;
    public int dayCount = 1;
    public float speed = 1.5f;
    public string label = "box";
    public Mood mood;
    public Vector3 offset;
    public Color tint = Color.White;
    public GameObject? target;
    public List<int> codes = [1, 2];
    public int resets;
    public string trace = "";

    public int Level { get; set; }

    public int Doubled => dayCount * 2;

    public void ResetCount() => resets++;

    public void Add(int amount) => dayCount += amount;

    public void Explode() => throw new InvalidOperationException("boom");

    public IEnumerator Countdown()
    {
        trace += "begin;";
        yield return new WaitForSeconds(1f);
        trace += "end;";
    }

    // The game's sequences are private iterators; the console starts them all the same.
    private IEnumerator Blink()
    {
        armed = !armed;
        yield return null;
        armed = !armed;
    }
}
