namespace Orlavine.Tests;
