/*
 * Names the kinds of line; GPKill.Add numbers lines within one kind.
 */
namespace Ket.Dezeva;

public enum EKillType
{
    Group,
    Row,
    Column,
    LeanRight,
    LeanLeft,
}
