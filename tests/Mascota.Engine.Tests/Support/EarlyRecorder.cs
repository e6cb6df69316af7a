/*
 * Recorder with execution order -5, for tests of script order.
 */
namespace Mascota.Engine.Tests;

[ExecutionOrder(-5)]
public sealed class EarlyRecorder : Recorder;
