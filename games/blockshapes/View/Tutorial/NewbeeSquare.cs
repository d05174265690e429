/*
 * Plays the script's lessons strictly in turn, passing Teach a delay of 0.4 for the first and 0
 * for later ones.
 */
namespace Ket.Dezeva;

/// <summary>Three drops, and not a word.</summary>
internal sealed class NewbeeSquare(GameViewBase screen) : Newbee(screen, NewbeeScript.Square)
{
    private const float FirstHandDelay = 0.4f;

    protected override IEnumerator<Wait> Steps()
    {
        foreach (var (index, lesson) in Script.Lessons.Index())
        {
            yield return Wait.For(Teach(lesson, index == 0 ? FirstHandDelay : 0));
        }
    }
}
