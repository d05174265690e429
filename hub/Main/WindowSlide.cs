/*
 * Moves widgets sideways by animating their Shift over 0.2 seconds, in routines that the caller
 * has to run. Slide locks touches on both the window and the main page and frees them once the
 * motion ends; GameList uses Shift and Distance directly for its cards.
 */
namespace Velmor.Common;

/// <summary>Full-screen windows come in from the right and leave to the left. Nothing takes touches meanwhile.</summary>
internal static class WindowSlide
{
    public const float Distance = 1200;

    private const float Seconds = 0.2f;

    public static IEnumerator<Wait> ShowWinAnim(Window win)
    {
        win.Show();
        yield return Wait.For(Slide(win, from: Distance, to: 0));
    }

    public static IEnumerator<Wait> HideWinAnim(Window win)
    {
        yield return Wait.For(Slide(win, from: 0, to: -Distance));
        win.Hide();
        // Reset after Hide, so the window doesn't jump back into view and a later plain Show finds
        // it in place.
        win.Shift = Vector2.Zero;
    }

    public static IEnumerator<Wait> Shift(Widget widget, float from, float to) =>
        Motion.Over(Seconds, t => widget.Shift = new Vector2(float.Lerp(from, to, t), 0));

    private static IEnumerator<Wait> Slide(Window win, float from, float to)
    {
        MainUI.Instance.Page.Touchable = win.Touchable = false;
        yield return Wait.For(Shift(win, from, to));
        MainUI.Instance.Page.Touchable = win.Touchable = true;
    }
}
