using System.Numerics;

namespace Brightvale.State.Tables;

/// <summary>A stretch of a rank ladder: element k is <see cref="Start"/> - <see cref="Step"/> × k, from k = <see cref="From"/> on.</summary>
internal readonly record struct RankRun(int From, BigInteger Start, BigInteger Step);
