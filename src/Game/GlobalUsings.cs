// Engine namespaces that nearly every game file uses.
global using Revoduvev.Engine.Core;
global using Revoduvev.Engine.Diagnostics;
global using Revoduvev.Engine.Mathematics;
global using Revoduvev.Engine.Timing;
