namespace Padlocks.Game.Tests;

/// <summary>Menu data of a type no test presenter takes.</summary>
public sealed class OtherMenuData : MenuData
{
}
