global using System.Numerics;
global using Engine;
global using Engine.Device;
global using SDL;
global using static SDL.SDL3;
