namespace Wardkeep.Engine.Input;

/// <summary>The keys that the game can hear. The letters are in alphabetical order.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Tab,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
