global using System.Collections;
global using System.Numerics;
global using Engine.Assets;
global using Engine.Device;
global using Engine.Routines;
global using Engine.Scene;
global using Engine.Tweening;
