using System.Collections;
using FiveDays.Engine;

namespace FiveDays.Game;

// The day titles fade in and out one frame at a time at fadeTextSpeed; the last step short of
// full is the last one drawn, so a fade out leaves a trace of alpha the holder then hides.
public sealed partial class startNewDay
{
    public IEnumerator FadeText1(float start, float end, float duration) => FadeText(day1, start, end);

    public IEnumerator FadeText2(float start, float end, float duration) => FadeText(day2, start, end);

    public IEnumerator FadeText3(float start, float end, float duration) => FadeText(day3, start, end);

    public IEnumerator FadeText4(float start, float end, float duration) => FadeText(day4, start, end);

    public IEnumerator FadeText5LD(float start, float end, float duration) => FadeText(day5LastDay, start, end);

    private IEnumerator FadeText(Graphic? title, float start, float end)
    {
        var t = 0f;
        while (t < 1f)
        {
            if (title is not null) title.Color = title.Color with { A = start + (end - start) * t };
            yield return null;
            t += Time.DeltaTime * fadeTextSpeed;
        }
    }

    /// <summary>The title fade of a later day, 2 to 5.</summary>
    private IEnumerator FadeDayText(int day, float start, float end) => day switch
    {
        2 => FadeText2(start, end, 1f),
        3 => FadeText3(start, end, 1f),
        4 => FadeText4(start, end, 1f),
        _ => FadeText5LD(start, end, 1f),
    };
}
