// Engine namespaces that nearly every game file uses.
global using Revoduvev.Engine.Core;
global using Revoduvev.Engine.Diagnostics;
global using Revoduvev.Engine.Mathematics;
global using Revoduvev.Engine.Timing;

// The game's random numbers are the engine's seedable stream, not System.Random.
global using Random = Revoduvev.Engine.Mathematics.Random;
