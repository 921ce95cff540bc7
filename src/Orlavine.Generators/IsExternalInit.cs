namespace System.Runtime.CompilerServices;

// Records need this marker type, which .NET Standard 2.0 (the compiler's library form) lacks.
internal static class IsExternalInit
{
}
