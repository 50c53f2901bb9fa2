/*
 * Names the three test menus; TestMenuManager.OpenMenu has a case for each.
 */
namespace Padlocks.Game.Tests;

public enum TestMenuName
{
    First = 0,
    Second = 1,
    Third = 2,
}
