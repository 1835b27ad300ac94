namespace Revoduvev.Tools.CloudAdmin; public static class Program { public static int Main() => 0; }
