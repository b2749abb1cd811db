using System.CommandLine;

namespace DevTools.Commands;

/// <summary>One command of <c>./dev</c>. It exits with 0 or 1 and puts its verdict on the last line.</summary>
internal interface IDevCommand
{
    Command Create();
}
