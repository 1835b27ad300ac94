/*
 * Numbers the special enemy kinds explicitly from 0 to 7.
 */
namespace Revoduvev.Game.UI.Battle;

public enum SpecialEnemyType
{
    Alien = 0,
    Camo = 1,
    Large = 2,
    Armor = 3,
    Berserk = 4,
    Boss = 5,
    Shortcut = 6,
    Medic = 7,
}
