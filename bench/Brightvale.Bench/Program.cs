/*
 * "street" as first argument starts StreetRun; anything else goes to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Brightvale.Bench;

if (args is ["street", .. var rest]) return StreetRun.Run(rest);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
