namespace Orvane;

/// <summary>A light popup that only plays the transitions its owner gives it.</summary>
public class PopupSceneWIn : Component
{
    public Transition? ani_start { get; set; }

    public Transition? ani_end { get; set; }

    public Action? push_cb { get; set; }

    public void Push(Action? cb = null)
    {
        push_cb = cb ?? push_cb;
        Visible = true;
        if (ani_start is null)
        {
            push_cb?.Invoke();
        }
        else
        {
            ani_start.Play(() => push_cb?.Invoke());
        }
    }
}
