/*
 * Empties SDL's event queue once in each pass of the game loop, ahead of that pass's ticks, and
 * posts what the game cares about to the engine's input. Handle picks the case by event type and
 * drops the rest. Mouse and finger positions both pass through GameWindow.ToScreen, so they arrive
 * as points of the game's screen whatever the window's size.
 */
namespace Tumblefen.Desktop;

/// <summary>Turns the window's events into the game's.</summary>
internal sealed unsafe class EventPump(Engine engine, GameWindow window)
{
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PostMove(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PostButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                engine.Input.Post(new WheelTurned(happening.wheel.y));
                break;
            // Press and release share this case, and the down flag tells them apart. Other keys
            // fail the condition and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when happening.key.key == SDL_Keycode.SDLK_N:
                engine.Input.Post(new KeyChanged(Key.N, happening.key.down));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostFinger(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(happening.tfinger, TouchPhase.Moved);
                break;
            // A cancelled touch ends like a lifted finger, so that the game is not left with a
            // finger that stays down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(happening.tfinger, TouchPhase.Ended);
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units, so they are divided into shares first: (320, 90) in a
    /// 640x360 window becomes (0.5, 0.25).
    /// </summary>
    void PostMove(float x, float y) => engine.Input.Post(new MouseMoved(window.ToScreen(new Vector2(x, y) / window.Size)));

    void PostButton(in SDL_MouseButtonEvent click)
    {
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // The move goes first, so that the button changes where the click happened. A button that
        // the game does not know still moves the pointer.
        PostMove(click.x, click.y);
        if (button is { } known)
            engine.Input.Post(new MouseButtonChanged(known, click.down));
    }

    /// <summary>
    /// SDL already gives finger positions as shares of the window, so nothing is divided here.
    /// </summary>
    void PostFinger(in SDL_TouchFingerEvent touch, TouchPhase phase) =>
        engine.Input.Post(new FingerChanged((long)touch.fingerID, phase, window.ToScreen(new Vector2(touch.x, touch.y))));
}
