namespace Revoduvev.Engine.Core;
