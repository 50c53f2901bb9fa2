namespace Padlocks.Game.Tests;

/// <summary>The rules a soak run holds the game to, one name for each kind of fault it can find.</summary>
internal enum SoakRule
{
    /// <summary>The game logs no error and throws nothing out of a frame or a task.</summary>
    NoError,

    /// <summary>Board, slots, goal and menus are each consistent within themselves.</summary>
    ConsistentModels,

    /// <summary>A level is playable, won or failed soon after it is made, and taps make progress.</summary>
    Progress,

    /// <summary>The same level, started again, holds the same scene objects, tweens and timers.</summary>
    SameHoldingsAtStart,

    /// <summary>No padlock is lost or held twice.</summary>
    PadlocksAccounted,

    /// <summary>The goal keys spent equal the padlocks given a key.</summary>
    KeysSpentOnPadlocks,

    /// <summary>A level in play ends once: one win or one fail, and a fail again only after a continue.</summary>
    LevelEndsOnce,

    /// <summary>A no-move fail comes only on a board where, once everything settled, no padlock could move.</summary>
    NoMoveFailOnlyWhenDead,

    /// <summary>A board that has settled with no padlock able to move does not wait for ever for its fail.</summary>
    DeadBoardFails,

    /// <summary>The timer counts only in play, not under the settings menu, and a level starts silent with its full time.</summary>
    TimerOnlyInPlay,

    /// <summary>Nothing of an ended level stays in the scene, counting its start and update lists.</summary>
    NothingOutlivesItsLevel,

    /// <summary>A tutorial step runs only on the level whose tutorial it is.</summary>
    TutorialOfItsLevel,

    /// <summary>The goal is ready only once it has arrived, and every key that flies opens its padlock.</summary>
    GoalAndKeysArrive,
}
