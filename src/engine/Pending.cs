/*
 * Lets callers signal layout and input events; every call returns at once, changing no state.
 */
namespace Lastlamp.Engine;

public static class Layout
{
    public static void Flush() { }
    internal static void ChildrenChanged(Node? node) { }
    internal static void Resized(Node node) { }
}

public static class Input
{
    internal static void Dispatch() { }
    internal static void ReleaseAll() { }
}
