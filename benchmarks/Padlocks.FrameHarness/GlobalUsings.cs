global using System.Numerics;
global using Padlocks.Engine;
