namespace Orlavine.Engine;
