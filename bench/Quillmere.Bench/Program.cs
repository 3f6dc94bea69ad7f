/*
 * Hands the arguments to BenchMain and returns its exit code.
 */
using Quillmere.Bench;

return BenchMain.Run(args);
