using SDL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>The system's arrow, or its pointing hand.</summary>
public sealed unsafe class MouseCursor
{
    // SDL frees its cursors when the window system closes.
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    public bool IsHand
    {
        get;
        set
        {
            if (value != field && hand is not null)
                SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());

            field = value;
        }
    }
}
