/*
 * Names the channels under which MsgV2 files its handlers, and declares the handler signatures it
 * accepts, from no argument to three.
 */
namespace Game.Frame.Bus;

/// <summary>The channels of the bus.</summary>
public enum EventField
{
    LOADING, HOME, LOGIN, LOBBY, ACTIVITY, EXERCISE, GAME, MSG, RICH_TEXT, LOBBY_GRADE, ROLE_SELECTION,
    SUB_ROOT, ROUTER, USER_CENTER, DEMO_ROUTE, INTRO, RPG, SECOND_PANEL, REPORT, StoryEvent, CABIN,
}

public delegate void Callback();

public delegate void Callback<T>(T arg1);

public delegate void Callback<T, U>(T arg1, U arg2);

public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);
