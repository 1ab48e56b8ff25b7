/*
 * Gives the Base64 and the stub save encoder a shared live-ops interface, adding no behaviour.
 */
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Network.LiveOps.Cache;

public interface IHalvorSaveDataEncoder : ISaveDataEncoder;

public sealed class Base64HalvorSaveDataEncoder : Base64SaveDataEncoder, IHalvorSaveDataEncoder;

public sealed class StubHalvorSaveDataEncoder : StubEncoder, IHalvorSaveDataEncoder;
