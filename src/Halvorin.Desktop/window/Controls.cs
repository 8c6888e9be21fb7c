using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Halvorin.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game. SDL reports the first finger as the left mouse button, and follows a held button
/// out of the window, so the mouse's events are all that one pointer needs.
/// </summary>
sealed unsafe class Controls(GameWindow window, Input input, DesktopHost host)
{
    static readonly Vector2 Nowhere = new(-1, -1);

    bool isDown;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            if (!host.Splash.Covers) HandlePlay(next);
        }
    }

    void HandleWindow(in SDL_Event news)
    {
        if (news.Type == SDL_EVENT_QUIT) host.Quit();
        else if (IsPress(news, SDL_Keycode.SDLK_F11)) window.ToggleFullScreen();
    }

    void HandlePlay(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isDown = true;
                input.Press(window.ToScreen(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT && isDown:
                isDown = false;
                Vector2 at = window.ToScreen(news.button.x, news.button.y);
                input.Release(at);
                // The mouse now hovers over whatever the release left under it; a lifted finger over nothing.
                input.Move(news.button.which == SDL_TOUCH_MOUSEID ? Nowhere : at);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(news.motion.x, news.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToScreen(news.wheel.mouse_x, news.wheel.mouse_y), news.wheel.x - news.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                input.Move(Nowhere);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                isDown = false;
                input.Cancel();
                break;
            case SDL_EVENT_KEY_DOWN when IsPress(news, SDL_Keycode.SDLK_ESCAPE):
                input.Back();
                break;
        }
    }

    static bool IsPress(in SDL_Event news, SDL_Keycode key) =>
        news.Type == SDL_EVENT_KEY_DOWN && news.key.key == key && !news.key.repeat;
}
