#!/usr/bin/env python3
"""Encrypts a plain JSON text asset with the save cipher of the game's settings, as the game's
encrypted text assets (the new player's template) expect: AES-256-CBC with PKCS7 over the ASCII
bytes (a character outside ASCII becomes '?'), written as one line of Base64.

  python3 tools/Content/encrypt_template.py PLAIN.json assets/Resources/playerData.txt
  python3 tools/Content/encrypt_template.py --decrypt assets/Resources/playerData.txt

The key and vector come from assets/Config/appsettings.json (SaveCipher.Key, SaveCipher.IV) or the
variables REVODUVEV_SAVE_KEY and REVODUVEV_SAVE_IV, exactly as the game reads them."""
import base64
import json
import os
import sys

from cryptography.hazmat.primitives import padding
from cryptography.hazmat.primitives.ciphers import Cipher, algorithms, modes

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))


def cipher_pair():
    with open(os.path.join(ROOT, "assets", "Config", "appsettings.json"), encoding="utf-8") as f:
        section = json.load(f)["SaveCipher"]
    key = os.environ.get("REVODUVEV_SAVE_KEY") or section["Key"]
    iv = os.environ.get("REVODUVEV_SAVE_IV") or section["IV"]
    if len(key) != 32 or len(iv) != 16:
        sys.exit("The save key must be 32 and the vector 16 ASCII characters.")
    return key.encode("ascii"), iv.encode("ascii")


def encrypt(text):
    key, iv = cipher_pair()
    padder = padding.PKCS7(128).padder()
    data = padder.update(text.encode("ascii", errors="replace")) + padder.finalize()
    encryptor = Cipher(algorithms.AES(key), modes.CBC(iv)).encryptor()
    return base64.b64encode(encryptor.update(data) + encryptor.finalize()).decode("ascii")


def decrypt(text):
    key, iv = cipher_pair()
    data = base64.b64decode(text.strip())
    if not data:
        return ""
    decryptor = Cipher(algorithms.AES(key), modes.CBC(iv)).decryptor()
    unpadder = padding.PKCS7(128).unpadder()
    return (unpadder.update(decryptor.update(data) + decryptor.finalize()) + unpadder.finalize()).decode("ascii")


def main(args):
    if len(args) == 2 and args[0] == "--decrypt":
        with open(args[1], encoding="ascii") as f:
            print(decrypt(f.read()))
    elif len(args) == 2:
        with open(args[0], encoding="utf-8") as f:
            plain = f.read()
        json.loads(plain)  # refuse a template that is not JSON
        with open(args[1], "w", encoding="ascii") as f:
            f.write(encrypt(plain))
    else:
        sys.exit(__doc__)


if __name__ == "__main__":
    main(sys.argv[1:])
