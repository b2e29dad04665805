global using Brindlewark.Engine;
global using Brindlewark.Engine.Platform;
global using SDL;
global using static SDL.SDL3;
