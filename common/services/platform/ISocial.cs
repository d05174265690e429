/*
 * Lets the loading routine start the device's social service as its last guarded step.
 */
namespace Velmor.Common;

public interface ISocial
{
    void Initialize();
}
