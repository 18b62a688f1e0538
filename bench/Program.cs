namespace Brewhaven.Bench; static class P { static void Main() {} }
