namespace Trigon;

/// <summary>The two paid ways to change the tray, of which at most one is on. Paying is the caller's business.</summary>
public sealed class TrayModes(Tray tray)
{
    public bool isRotateActive { get; private set; }

    public bool isDeleteActive { get; private set; }

    public bool IsOn => isRotateActive || isDeleteActive;

    /// <summary>Toggles rotate mode.</summary>
    public void RotateActive()
    {
        DeleteDeactive();
        if (isRotateActive)
        {
            RotateDeactive();
        }
        else
        {
            isRotateActive = true;
        }
    }

    /// <summary>Toggles delete mode.</summary>
    public void DeleteActive()
    {
        RotateDeactive();
        isDeleteActive = !isDeleteActive;
    }

    /// <summary>Leaves rotate mode and undoes the rotations still in the tray.</summary>
    public void RotateDeactive()
    {
        tray.ResetRotated();
        isRotateActive = false;
    }

    public void DeleteDeactive() => isDeleteActive = false;

    /// <summary>Delete mode also ends when there is nothing left to delete.</summary>
    public void AfterDeletion(bool mayGoOn) => isDeleteActive &= mayGoOn && !tray.IsEmpty;
}
